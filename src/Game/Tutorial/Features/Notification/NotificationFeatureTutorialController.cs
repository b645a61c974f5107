/*
 * Holds the current page of boxes and arrows; Set replaces it whole before raising the event,
 * which it does only when asked, and Clear does the same with an empty page.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Shows text boxes and arrows.</summary>
public sealed class NotificationFeatureTutorialController : BaseController, IViewFeatureTutorialController
{
    public event Action? SetTutorialView;

    public IFeatureTutorialModel Model { get; private set; } = new NotificationTutorialModel();

    public void Set(NotificationTutorialModel payload, bool tutorialViewUpdate)
    {
        Model = payload;
        if (tutorialViewUpdate)
            SetTutorialView?.Invoke();
    }

    public void Clear(bool tutorialViewUpdate) => Set(new NotificationTutorialModel(), tutorialViewUpdate);
}
