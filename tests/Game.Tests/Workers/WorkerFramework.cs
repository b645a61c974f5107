using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Halvyn.Game.Tests.WorkerFramework", "Halvyn.Game.Tests")]

namespace Halvyn.Game.Tests;

/// <summary>
/// Runs the tests a few at a time in short-lived worker processes. A process never gets back the 30 MB or so that each
/// isolated launch of the game takes, and there are hundreds of launches. Under a debugger the tests run in place.
/// </summary>
public sealed class WorkerFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        Debugger.IsAttached
            ? base.CreateExecutor(assemblyName)
            : new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink sink,
            ITestFrameworkExecutionOptions options
        )
        {
            using var runner = new WorkerPool(TestAssembly, testCases, DiagnosticMessageSink, sink, options);
            await runner.RunAsync();
        }
    }
}
