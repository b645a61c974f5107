namespace Halvyn.Services.Backend;

/// <summary>The ways in which the backend's start-up can be made to fail.</summary>
public enum BackendOutage
{
    None,
    MissingDependencies,
    SignInCancelled,
    SignInFailed,
}
