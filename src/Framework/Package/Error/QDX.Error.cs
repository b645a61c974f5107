/*
 * Gives callers a short way to the shared error manager.
 */
using Halvyn.Framework.Error;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static ErrorManager Error => ErrorManager.Instance;
}
