/*
 * Lists the answers of Permissions.Check, which falls back to ShouldAsk.
 */
namespace Halvyn.Services.Device;

public enum PermissionAnswer
{
    Denied,
    Granted,
    ShouldAsk,
}
