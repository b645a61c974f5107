/*
 * Follows a RemoteValues fetch; Pending, the default, also holds before the first.
 */
namespace Halvyn.Services.Backend;

public enum FetchStatus
{
    Pending,
    Succeeded,
    Failed,
}
