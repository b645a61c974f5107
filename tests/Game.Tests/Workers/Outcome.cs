using Xunit.Abstractions;

namespace Halvyn.Game.Tests;

/// <summary>How one test ended, as a worker tells it.</summary>
internal sealed record Outcome(
    string CaseId,
    string Name,
    decimal Seconds,
    string? Failure = null,
    string? StackTrace = null,
    string? SkipReason = null
)
{
    /// <summary>A test that its worker never reported has failed.</summary>
    public static Outcome Lost(ITestCase testCase, string console) =>
        new(testCase.UniqueID, testCase.DisplayName, 0, $"The worker ended without a result. It wrote:\n{console}");
}
