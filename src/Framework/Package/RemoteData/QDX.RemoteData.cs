using Halvyn.Framework.RemoteData;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static RemoteDataManager RemoteData => RemoteDataManager.Instance;
}
