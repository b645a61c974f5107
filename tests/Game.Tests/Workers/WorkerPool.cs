/*
 * Replaces xunit's in-process run of the test collections. RunTestCollectionsAsync cuts the cases
 * into batches, RunInWorker starts a process for each and parses what it prints, and Report
 * replays every outcome on the message bus as if the test had run here. The summary is shared by
 * all the parallel batches and is changed only under its lock.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Threading;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Halvyn.Game.Tests;

/// <summary>Hands batches of test cases to one <see cref="Worker"/> per processor and reports their outcomes.</summary>
internal sealed class WorkerPool(
    ITestAssembly assembly,
    IEnumerable<IXunitTestCase> testCases,
    IMessageSink diagnostics,
    IMessageSink sink,
    ITestFrameworkExecutionOptions options
) : XunitTestAssemblyRunner(assembly, testCases, diagnostics, sink, options)
{
    private const int BatchSize = 8;

    protected override async Task<RunSummary> RunTestCollectionsAsync(
        IMessageBus bus,
        CancellationTokenSource cancellation
    )
    {
        var summary = new RunSummary();
        // A worker accepts a single class name, so a batch never spans classes. A class with 20
        // cases gives batches of 8, 8 and 4.
        var batches = TestCases
            .GroupBy(test => test.TestMethod.TestClass.Class.Name)
            .SelectMany(tests => tests.Chunk(BatchSize));
        await Parallel.ForEachAsync(
            batches,
            async (batch, _) =>
            {
                var (outcomes, console) = await RunInWorker(batch);
                lock (summary)
                {
                    foreach (var testCase in batch)
                    {
                        // One case can yield several outcomes, as a theory does when its rows are
                        // not discovered separately. One without any, for instance after a crash,
                        // is reported as lost together with the worker's stderr.
                        var own = outcomes.Where(outcome => outcome.CaseId == testCase.UniqueID);
                        foreach (var outcome in own.DefaultIfEmpty(Outcome.Lost(testCase, console)))
                            summary.Aggregate(Report(bus, testCase, outcome));
                    }
                }
            }
        );
        return summary;
    }

    private static async Task<(List<Outcome> Outcomes, string Console)> RunInWorker(IXunitTestCase[] batch)
    {
        string[] arguments =
        [
            typeof(Worker).Assembly.Location,
            batch[0].TestMethod.TestClass.Class.Name,
            .. batch.Select(test => test.UniqueID),
        ];
        // The dotnet command line sets this variable to its own executable; otherwise the one on
        // the search path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var worker = Process.Start(
            new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Both streams are read at once, since a worker blocks when a pipe that nobody empties
        // fills up. The reads end when the worker closes its streams, so no separate wait for its
        // exit is needed.
        var streams = await Task.WhenAll(worker.StandardOutput.ReadToEndAsync(), worker.StandardError.ReadToEndAsync());
        var lines = streams[0].Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return ([.. lines.Select(line => JsonSerializer.Deserialize<Outcome>(line)!)], streams[1]);
    }

    private static RunSummary Report(IMessageBus bus, IXunitTestCase testCase, Outcome outcome)
    {
        var test = new XunitTest(testCase, outcome.Name);
        bus.QueueMessage(new TestStarting(test));
        // Only text crosses the process border, so a failure is rebuilt under a generic exception
        // type; its message already names the real one. The parent index -1 marks it as the
        // outermost exception.
        bus.QueueMessage(
            outcome switch
            {
                { SkipReason: { } reason } => new TestSkipped(test, reason),
                { Failure: { } failure } => new TestFailed(
                    test,
                    outcome.Seconds,
                    "",
                    [typeof(XunitException).FullName],
                    [failure],
                    [outcome.StackTrace],
                    [-1]
                ),
                _ => new TestPassed(test, outcome.Seconds, ""),
            }
        );
        bus.QueueMessage(new TestFinished(test, outcome.Seconds, ""));
        // Each outcome counts as one test, so a case with three outcomes adds three to the total.
        return new RunSummary
        {
            Total = 1,
            Failed = outcome.Failure == null ? 0 : 1,
            Skipped = outcome.SkipReason == null ? 0 : 1,
            Time = outcome.Seconds,
        };
    }
}
