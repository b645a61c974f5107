/*
 * Adds the error package's entries to the developer panel, called from ErrorManager.Init.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Error.Config;

namespace Halvyn.Framework.Error;

internal static class ErrorDebug
{
    private const string Tab = "QDX/Package/Error";

    public static void Init(ErrorConfig? config, ErrorProgress progress)
    {
        // Without a configuration there is no switch to show, but the other entries still work.
        if (config is not null)
            QDX.Debug.AddToggle(
                "Enable Auto Detect",
                Tab,
                () => config.EnableAutoDetectError,
                on => config.EnableAutoDetectError = on
            );
        QDX.Debug.AddButton(
            "Trigger Error",
            Tab,
            () => throw new NullReferenceException("Triggered from the developer panel.")
        );
        // Read through the progress object at each call, so the count follows later errors.
        QDX.Debug.AddInspector("Error Count", Tab, () => progress.ErrorCount);
    }
}
