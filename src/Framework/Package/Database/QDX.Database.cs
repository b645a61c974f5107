/*
 * Gives callers the shared database manager as QDX.Database.
 */
using Halvyn.Framework.Database;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static DatabaseManager Database => DatabaseManager.Instance;
}
