/*
 * Runs as a process of its own, started with a class name followed by case ids. Main builds the
 * worker, Run starts discovery and then execution, and xunit reports both back through OnMessage.
 * Two completion sources turn those callbacks into steps that Run can await, in that order.
 * Standard output carries nothing but serialized outcomes, because the parent process parses each
 * line of it.
 */
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Halvyn.Game.Tests;

/// <summary>Takes a test class and the ids of some of its cases, runs them, and prints an <see cref="Outcome"/> a line.</summary>
internal sealed class Worker(string[] caseIds, TextWriter results) : Xunit.LongLivedMarshalByRefObject, IMessageSink
{
    private readonly List<ITestCase> _cases = [];
    /// <summary>
    /// SetResult is called from inside OnMessage. Without asynchronous continuations, Run could
    /// resume on xunit's own message thread and start the tests from within the callback.
    /// </summary>
    private readonly TaskCompletionSource _discovered = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static async Task Main(string[] arguments)
    {
        // The real output is captured before the redirect. In the opposite order the results would
        // go to stderr, and whatever a test prints would mix with them.
        var worker = new Worker(arguments[1..], Console.Out);
        Console.SetOut(Console.Error);
        await worker.Run(arguments[0]);
    }

    public bool OnMessage(IMessageSinkMessage message)
    {
        switch (message)
        {
            // Discovery covers the whole class, so cases that belong to other batches are dropped
            // here.
            case ITestCaseDiscoveryMessage { TestCase: var found } when caseIds.Contains(found.UniqueID):
                _cases.Add(found);
                break;
            case IDiscoveryCompleteMessage:
                _discovered.SetResult();
                break;
            case ITestResultMessage result:
                // The serializer escapes line breaks and does not indent, so even a stack trace
                // stays on one line.
                results.WriteLine(JsonSerializer.Serialize(Describe(result)));
                break;
            case ITestAssemblyFinished:
                _finished.SetResult();
                break;
        }
        // True tells xunit to carry on; false would ask it to stop.
        return true;
    }

    private static Outcome Describe(ITestResultMessage result)
    {
        var outcome = new Outcome(result.TestCase.UniqueID, result.Test.DisplayName, result.ExecutionTime);
        return result switch
        {
            ITestFailed failed => outcome with
            {
                Failure = string.Join(
                    '\n',
                    failed.ExceptionTypes.Zip(failed.Messages, (type, text) => $"{type}: {text}")
                ),
                StackTrace = string.Join('\n', failed.StackTraces),
            },
            ITestSkipped skipped => outcome with { SkipReason = skipped.Reason },
            _ => outcome,
        };
    }

    private async Task Run(string className)
    {
        var assembly = typeof(Worker).Assembly;
        var options = new DefaultOptions();
        ITestFramework framework = new XunitTestFramework(new Xunit.Sdk.NullMessageSink());
        framework
            .GetDiscoverer(Reflector.Wrap(assembly))
            .Find(className, includeSourceInformation: false, this, options);
        // Find returns before discovery is complete, and _cases may only be read once it is.
        await _discovered.Task;
        framework.GetExecutor(assembly.GetName()).RunTests(_cases, this, options);
        await _finished.Task;
    }

    private sealed class DefaultOptions : ITestFrameworkDiscoveryOptions, ITestFrameworkExecutionOptions
    {
        /// <summary>
        /// Xunit asks for nullable values, so default means null, which it reads as not set.
        /// </summary>
        public TValue? GetValue<TValue>(string name) => default;

        public void SetValue<TValue>(string name, TValue value) { }
    }
}
