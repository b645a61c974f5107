/*
 * Forwards to LocalizationManager.Instance, which is read anew at each access.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static LocalizationManager Localization => LocalizationManager.Instance;
}
