using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Varnholt.Tests.Runner;

/// <summary>How one test ended. <paramref name="Case"/> is its place among the cases that the worker was given.</summary>
sealed record Verdict(int Case, string Name, decimal Seconds, string Output, string? Failure);

/// <summary>The other end of <see cref="ProcessPerClass"/>: reads test cases, runs them and prints their verdicts.</summary>
sealed class Worker(List<ITestCase> cases) : LongLivedMarshalByRefObject, IMessageSink, ITestFrameworkExecutionOptions
{
    public const string Mark = "verdict: ";

    readonly TextWriter output = Console.Out;
    readonly ManualResetEventSlim finished = new();

    public bool OnMessage(IMessageSinkMessage message)
    {
        if (message is ITestResultMessage result and (ITestPassed or ITestFailed))
        {
            string? failure = result is ITestFailed failed
                ? $"{ExceptionUtility.CombineMessages(failed)}\n{ExceptionUtility.CombineStackTraces(failed)}"
                : null;
            Verdict verdict = new(
                cases.IndexOf(result.TestCase),
                result.Test.DisplayName,
                result.ExecutionTime,
                result.Output,
                failure
            );
            output.WriteLine($"\n{Mark}{JsonSerializer.Serialize(verdict)}");
        }
        if (message is ITestAssemblyFinished)
            finished.Set();
        return true;
    }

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
