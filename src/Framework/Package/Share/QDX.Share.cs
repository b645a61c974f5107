using Halvyn.Framework.Share;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static ShareManager Share => ShareManager.Instance;
}
