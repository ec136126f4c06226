/*
 * Replaces the execution step of xunit so that tests run in worker processes while their results
 * are still reported from this one. The executor hands the cases to Runner, which for each test
 * collection starts a worker, sends it the cases, reads back the verdicts it printed, lets
 * ClassVerdicts sort them by case, and queues them as ordinary xunit messages. A case is known
 * throughout by its position in the collection's array, so that order must stay the same from
 * sending to reporting. The assembly attribute names the framework class by a string, which has to
 * follow any renaming.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Varnholt.Tests.Runner.ProcessPerClass", "Varnholt.Tests")]

namespace Varnholt.Tests.Runner;

/// <summary>
/// Runs each test class in a process of its own. Every sandbox loads and compiles the game afresh, and within one
/// process hundreds of those queue up behind the runtime's locks and never give their memory back.
/// Under a debugger the tests stay in one process.
/// </summary>
public sealed class ProcessPerClass(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>
    /// With a debugger attached the stock executor is used, so breakpoints are hit in the process
    /// being debugged.
    /// </summary>
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName name) =>
        Debugger.IsAttached ? base.CreateExecutor(name) : new Executor(name, this);

    sealed class Executor(AssemblyName name, ProcessPerClass framework)
        : XunitTestFrameworkExecutor(name, framework.SourceInformationProvider, framework.DiagnosticMessageSink)
    {
        /// <summary>
        /// The base method returns void, so the caller can't await this and learns of the end from
        /// the sink's messages. Awaiting the run here keeps the runner from being disposed while it
        /// is still working.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases,
            IMessageSink sink,
            ITestFrameworkExecutionOptions options
        )
        {
            using var runner = new Runner(
                TestAssembly,
                cases,
                CreateDiscoverer(),
                DiagnosticMessageSink,
                sink,
                options
            );
            await runner.RunAsync();
        }
    }

    sealed class Runner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> all,
        ITestFrameworkDiscoverer discoverer,
        IMessageSink diagnostics,
        IMessageSink sink,
        ITestFrameworkExecutionOptions options
    ) : XunitTestAssemblyRunner(assembly, all, diagnostics, sink, options)
    {
        /// <summary>
        /// One permit for each processor, shared by the collections, so that no more workers than
        /// that run at once: with eight processors a ninth collection waits.
        /// </summary>
        readonly SemaphoreSlim cores = new(Environment.ProcessorCount);

        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus bus,
            ITestCollection collection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellation
        )
        {
            // Fixed in an array because the cases are gone through several times and their
            // positions serve as indices into the verdicts.
            IXunitTestCase[] cases = [.. testCases];
            await cores.WaitAsync();
            var (printed, exitCode) = await RunWorker(cases).ConfigureAwait(false);
            cores.Release();

            var verdicts = ClassVerdicts.Of(
                cases[0].TestMethod.TestClass.Class.Name,
                [.. cases.Select(testCase => testCase.DisplayName)],
                printed,
                exitCode
            );
            var summary = new RunSummary();
            foreach (var (index, testCase) in cases.Index())
                summary.Aggregate(Report(bus, testCase, verdicts[index]));
            return summary;
        }

        /// <summary>
        /// Queues one case's messages in the nesting xunit expects, each test inside its case. A
        /// case may have several verdicts, and each becomes a test of its own: one passed and one
        /// failed add up to a total of 2 with 1 failure.
        /// </summary>
        static RunSummary Report(IMessageBus bus, IXunitTestCase testCase, IEnumerable<Verdict> verdicts)
        {
            var summary = new RunSummary();
            bus.QueueMessage(new TestCaseStarting(testCase));
            foreach (var (_, name, seconds, output, failure) in verdicts)
            {
                var test = new XunitTest(testCase, name);
                bus.QueueMessage(new TestStarting(test));
                // A failure comes back from the worker as text alone, so it is reported under
                // xunit's general exception type, with an empty stack trace and -1 for having no
                // parent exception.
                bus.QueueMessage(
                    failure is null
                        ? new TestPassed(test, seconds, output)
                        : new TestFailed(
                            test,
                            seconds,
                            output,
                            [typeof(XunitException).FullName],
                            [failure],
                            [""],
                            [-1]
                        )
                );
                bus.QueueMessage(new TestFinished(test, seconds, output));
                summary.Aggregate(
                    new()
                    {
                        Total = 1,
                        Failed = failure is null ? 0 : 1,
                        Time = seconds,
                    }
                );
            }
            bus.QueueMessage(new TestCaseFinished(testCase, summary.Time, summary.Total, summary.Failed, 0));
            return summary;
        }

        async Task<(List<Verdict>, int ExitCode)> RunWorker(IXunitTestCase[] cases)
        {
            // The dotnet command line sets this variable to its own executable, so the worker runs
            // on the same host. Elsewhere the one on the search path is used.
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList = { typeof(Worker).Assembly.Location },
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                // Compiling is most of the work, and is cheaper without twice-mapped pages and without profiling.
                Environment = { ["DOTNET_EnableWriteXorExecute"] = "0", ["DOTNET_TieredPGO"] = "0" },
            };
            using var worker = Process.Start(start)!;
            // The cases travel as one line of JSON, an array of serialized cases, and closing the
            // input tells the worker that no more will come.
            worker.StandardInput.WriteLine(JsonSerializer.Serialize(cases.Select(discoverer.Serialize)));
            worker.StandardInput.Close();
            // The output is read to its end before waiting for the exit: a worker blocked on a
            // full pipe would otherwise never finish.
            string output = await worker.StandardOutput.ReadToEndAsync();
            await worker.WaitForExitAsync();
            // Only lines that begin with the mark are verdicts, and whatever else the worker
            // prints is dropped. A carriage return left by the split does no harm, being white
            // space in JSON.
            var printed = output
                .Split('\n')
                .Where(line => line.StartsWith(Worker.Mark))
                .Select(line => JsonSerializer.Deserialize<Verdict>(line[Worker.Mark.Length..])!);
            return ([.. printed], worker.ExitCode);
        }
    }
}
