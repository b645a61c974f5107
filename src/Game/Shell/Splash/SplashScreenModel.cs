/*
 * Counts finished start-up steps against a maximum, which starts at 1 so that the view's division
 * gives 0 until SetMaxProgress is called.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Splash;

public sealed class SplashScreenModel : ChangeableBaseUIModel
{
    public float CurrentProgress { get; private set; }

    public float MaxProgress { get; private set; } = 1;

    public void UpdateProgress()
    {
        CurrentProgress++;
        IsDirty = true;
    }

    public void SetMaxProgress(float maxProgress)
    {
        MaxProgress = maxProgress;
        IsDirty = true;
    }
}
