/*
 * Reports a command line that can't be carried out as given.
 */
namespace Halvyn.Playtest;

internal sealed class UsageException(string message) : Exception(message);
