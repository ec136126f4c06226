/*
 * Builds xunit messages by hand and checks what Worker.Read makes of them, without running the
 * tests that they speak of. The static fields form a chain of class, case and test, and Message
 * passes the fitting link to the constructor of the kind asked for. A theory row pairs a kind with
 * one expected line; the test flattens the verdict to such a line and compares. Passed and failed
 * results must land on index 0 of the case list, cleanup and framework failures on -1, and the
 * starting and diagnostic messages must give null.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Varnholt.Tests.Runner;

public class WorkerTests
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stand before Opens, which takes it,
    /// and Opens before Test. The collection's display name is the text that the collection cleanup
    /// row expects.
    /// </summary>
    static readonly TestClass Shop = new(
        new TestCollection(new TestAssembly(Reflector.Wrap(typeof(WorkerTests).Assembly)), null, "the shop's tests"),
        Reflector.Wrap(typeof(WorkerTests))
    );
    /// <summary>
    /// The case wraps the theory's own method. TestMethodDisplay.Method makes its display name the
    /// bare method name, without the class, and the case cleanup row relies on that.
    /// </summary>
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
    /// <summary>
    /// The test's name differs from its case's, so the rows show which of the two a verdict used.
    /// </summary>
    static readonly XunitTest Test = new(Opens, "Opens");

    /// <summary>
    /// An exception gets its stack trace only when thrown, and the last assertion looks for this
    /// method's name in it.
    /// </summary>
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

    /// <summary>A message of the kind named, about the test <see cref="Test"/>, its class or what holds them.</summary>
    static IMessageSinkMessage Message(string kind) =>
        kind switch
        {
            nameof(TestPassed) => new TestPassed(Test, 0.5m, ""),
            nameof(TestFailed) => new TestFailed(Test, 0.5m, "", Jammed()),
            nameof(TestClassCleanupFailure) => new TestClassCleanupFailure([Opens], Shop, Jammed()),
            nameof(TestCollectionCleanupFailure) => new TestCollectionCleanupFailure(
                [Opens],
                Shop.TestCollection,
                Jammed()
            ),
            nameof(TestAssemblyCleanupFailure) => new TestAssemblyCleanupFailure(
                [Opens],
                Shop.TestCollection.TestAssembly,
                Jammed()
            ),
            nameof(TestMethodCleanupFailure) => new TestMethodCleanupFailure([Opens], Opens.TestMethod, Jammed()),
            nameof(TestCaseCleanupFailure) => new TestCaseCleanupFailure(Opens, Jammed()),
            nameof(TestCleanupFailure) => new TestCleanupFailure(Test, Jammed()),
            nameof(ErrorMessage) => new ErrorMessage([Opens], Jammed()),
            nameof(TestStarting) => new TestStarting(Test),
            nameof(DiagnosticMessage) => new DiagnosticMessage("a note"),
            _ => throw new ArgumentException(kind),
        };

    const string Jam = ": System.InvalidOperationException : the till jammed";

    [Theory]
    [InlineData(nameof(TestPassed), "0 Opens passed")]
    [InlineData(nameof(TestFailed), "0 Opens" + Jam)]
    [InlineData(nameof(TestClassCleanupFailure), "-1 The cleanup of the class Varnholt.Tests.Runner.WorkerTests" + Jam)]
    [InlineData(nameof(TestCollectionCleanupFailure), "-1 The cleanup of the shop's tests" + Jam)]
    [InlineData(nameof(TestAssemblyCleanupFailure), "-1 The cleanup of the test assembly" + Jam)]
    [InlineData(
        nameof(TestMethodCleanupFailure),
        "-1 The cleanup of the method "
            + nameof(Each_failure_is_printed_a_tests_on_its_case_and_any_other_outside_the_tests)
            + Jam
    )]
    [InlineData(
        nameof(TestCaseCleanupFailure),
        "-1 The cleanup of the case "
            + nameof(Each_failure_is_printed_a_tests_on_its_case_and_any_other_outside_the_tests)
            + Jam
    )]
    [InlineData(nameof(TestCleanupFailure), "-1 The cleanup of the test Opens" + Jam)]
    [InlineData(nameof(ErrorMessage), "-1 The test framework" + Jam)]
    [InlineData(nameof(TestStarting), null)]
    [InlineData(nameof(DiagnosticMessage), null)]
    public void Each_failure_is_printed_a_tests_on_its_case_and_any_other_outside_the_tests(
        string kind,
        string? printed
    )
    {
        // Opens is alone in the list, so a result that finds its case gives 0.
        var verdict = Worker.Read(Message(kind), [Opens]);
        string? failure = verdict?.Failure;
        // Describe puts the messages before the stack traces, so the first line holds the type and
        // message alone. A failed test becomes "0 Opens: System.InvalidOperationException : the
        // till jammed".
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
