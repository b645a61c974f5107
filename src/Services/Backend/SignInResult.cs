/*
 * Holds the outcome of a guest sign-in; the record's type tells which it was.
 */
namespace Halvyn.Services.Backend;

public abstract record SignInResult
{
    public sealed record SignedIn(string DisplayName, string UserId) : SignInResult;

    public sealed record Cancelled : SignInResult;

    public sealed record Failed(string Reason) : SignInResult;
}
