using Xunit.Abstractions;
using Xunit.Sdk;

namespace Varnholt.Tests.Runner;

public class WorkerTests
{
    static readonly TestClass Shop = new(
        new TestCollection(new TestAssembly(Reflector.Wrap(typeof(WorkerTests).Assembly)), null, "the shop's tests"),
        Reflector.Wrap(typeof(WorkerTests))
    );
    static readonly XunitTestCase Opens = new(
        new NullMessageSink(),
        TestMethodDisplay.Method,
        TestMethodDisplayOptions.None,
        new TestMethod(
            Shop,
            Reflector.Wrap(
                typeof(WorkerTests).GetMethod(
                    nameof(Each_failure_is_printed_a_tests_on_its_case_and_any_other_outside_the_tests)
                )!
            )
        )
    );
    static readonly XunitTest Test = new(Opens, "Opens");

    static Exception Jammed()
    {
        try
        {
            throw new InvalidOperationException("the till jammed");
        }
        catch (Exception thrown)
        {
            return thrown;
        }
    }

    [Fact]
    public void Each_failure_is_printed_a_tests_on_its_case_and_any_other_outside_the_tests()
    {
        const string Jam = ": System.InvalidOperationException : the till jammed";
        (IMessageSinkMessage Message, string? Printed)[] table =
        [
            (new TestPassed(Test, 0.5m, ""), "0 Opens passed"),
            (new TestFailed(Test, 0.5m, "", Jammed()), "0 Opens" + Jam),
            (
                new TestClassCleanupFailure([Opens], Shop, Jammed()),
                $"-1 The cleanup of the class {Shop.Class.Name}" + Jam
            ),
            (
                new TestCollectionCleanupFailure([Opens], Shop.TestCollection, Jammed()),
                "-1 The cleanup of the shop's tests" + Jam
            ),
            (
                new TestAssemblyCleanupFailure([Opens], Shop.TestCollection.TestAssembly, Jammed()),
                "-1 The cleanup of the test assembly" + Jam
            ),
            (new TestCleanupFailure(Test, Jammed()), "-1 The cleanup of the test Opens" + Jam),
            (new ErrorMessage([Opens], Jammed()), "-1 The test framework" + Jam),
            (new TestStarting(Test), null),
            (new DiagnosticMessage("a note"), null),
        ];
        foreach (var (message, printed) in table)
        {
            var verdict = Worker.Read(message, [Opens]);
            string? failure = verdict?.Failure;
            Assert.Equal(
                printed,
                verdict is null
                    ? null
                    : $"{verdict.Case} {verdict.Name}{(failure is null ? " passed" : $": {failure.Split('\n')[0]}")}"
            );
            if (failure is not null)
                Assert.Contains($"{nameof(WorkerTests)}.{nameof(Jammed)}()", failure);
        }
    }
}
