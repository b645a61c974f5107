/*
 * Tells the caller of BackendCore.CheckDependencies whether start-up can go on.
 */
namespace Halvyn.Services.Backend;

public enum DependencyCheck
{
    Available,
    Missing,
}
