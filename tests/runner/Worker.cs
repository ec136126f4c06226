using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Varnholt.Tests.Runner;

/// <summary>
/// How one test ended. <paramref name="Case"/> is its place among the cases that the worker was given, or
/// <see cref="OutsideTests"/> for a failure that belongs to no test: a fixture's or a collection's cleanup, or the
/// framework's own error. <paramref name="Name"/> then says where it failed.
/// </summary>
sealed record Verdict(int Case, string Name, decimal Seconds, string Output, string? Failure)
{
    public const int OutsideTests = -1;
}

/// <summary>The other end of <see cref="ProcessPerClass"/>: reads test cases, runs them and prints their verdicts.</summary>
sealed class Worker(List<ITestCase> cases) : LongLivedMarshalByRefObject, IMessageSink, ITestFrameworkExecutionOptions
{
    public const string Mark = "verdict: ";

    readonly TextWriter output = Console.Out;
    readonly ManualResetEventSlim finished = new();

    public bool OnMessage(IMessageSinkMessage message)
    {
        if (Read(message, cases) is { } verdict)
            output.WriteLine($"\n{Mark}{JsonSerializer.Serialize(verdict)}");
        if (message is ITestAssemblyFinished)
            finished.Set();
        return true;
    }

    /// <summary>
    /// The verdict that a message brings, if any. A failure outside the tests comes after they have passed, so it is
    /// kept too, or the class would count as passed with its fixture broken.
    /// </summary>
    public static Verdict? Read(IMessageSinkMessage message, List<ITestCase> cases) =>
        message switch
        {
            ITestResultMessage result and (ITestPassed or ITestFailed) => new(
                cases.IndexOf(result.TestCase),
                result.Test.DisplayName,
                result.ExecutionTime,
                result.Output,
                result is ITestFailed failed ? Describe(failed) : null
            ),
            IFailureInformation failure and not ITestResultMessage => new(
                Verdict.OutsideTests,
                Where(message),
                0,
                "",
                Describe(failure)
            ),
            _ => null,
        };

    static string Describe(IFailureInformation failure) =>
        $"{ExceptionUtility.CombineMessages(failure)}\n{ExceptionUtility.CombineStackTraces(failure)}";

    static string Where(IMessageSinkMessage message) =>
        message switch
        {
            ITestClassCleanupFailure cleanup => $"The cleanup of the class {cleanup.TestClass.Class.Name}",
            ITestCollectionCleanupFailure cleanup => $"The cleanup of {cleanup.TestCollection.DisplayName}",
            ITestAssemblyCleanupFailure => "The cleanup of the test assembly",
            ITestMethodCleanupFailure cleanup => $"The cleanup of the method {cleanup.TestMethod.Method.Name}",
            ITestCaseCleanupFailure cleanup => $"The cleanup of the case {cleanup.TestCase.DisplayName}",
            ITestCleanupFailure cleanup => $"The cleanup of the test {cleanup.Test.DisplayName}",
            IErrorMessage => "The test framework",
            _ => message.GetType().Name,
        };

    TValue ITestFrameworkOptions.GetValue<TValue>(string name) => default!;

    void ITestFrameworkOptions.SetValue<TValue>(string name, TValue value) { }

    static void Main()
    {
        using var framework = new XunitTestFramework(new NullMessageSink());
        var executor = framework.GetExecutor(typeof(Worker).Assembly.GetName());
        var cases = JsonSerializer.Deserialize<List<string>>(Console.In.ReadToEnd())!.ConvertAll(executor.Deserialize);
        var worker = new Worker(cases);
        executor.RunTests(cases, worker, worker);
        worker.finished.Wait();
    }
}
