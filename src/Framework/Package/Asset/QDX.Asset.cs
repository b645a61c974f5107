/*
 * Gives the framework's shared entry point access to the asset manager instance.
 */
using Halvyn.Framework.Asset;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static AssetManager Asset => AssetManager.Instance;
}
