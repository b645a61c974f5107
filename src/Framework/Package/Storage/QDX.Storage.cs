using Halvyn.Framework.Storage;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static StorageManager Storage => StorageManager.Instance;
}
