using System.Diagnostics;
using System.Reflection;

namespace Halvyn.Game.Tests;

public sealed class WorkerTests
{
    // xunit finds the framework by a name in a string, and silently does without it when that name is stale.
    [Fact]
    public void TestsRunInAWorker() =>
        Assert.True(Debugger.IsAttached || Assembly.GetEntryAssembly() == typeof(Worker).Assembly);
}
