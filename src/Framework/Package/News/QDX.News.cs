/*
 * Gives callers the shared news manager under the name QDX.News.
 */
using Halvyn.Framework.News;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static NewsManager News => NewsManager.Instance;
}
