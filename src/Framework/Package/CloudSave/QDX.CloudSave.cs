/*
 * Adds a shortcut on QDX to the instance that CloudSaveManager holds.
 */
using Halvyn.Framework.CloudSave;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static CloudSaveManager CloudSave => CloudSaveManager.Instance;
}
