/*
 * Creates the pop-up's view once and wires its close action to Deactivate and its confirm action
 * to NextPage, after which Open only has to activate it.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.TutorialSetting.View;

namespace Halvyn.Casual.KWX.TutorialSetting.Controller;

/// <summary>The how-to-play pop-up of the settings.</summary>
public sealed class TutorialSettingController : BaseController
{
    private readonly TutorialSettingView? _view;

    public TutorialSettingController(IElement parent)
    {
        // If no clone is made, the field stays null and Open does nothing.
        _view = PrefabFactory.GetClone<TutorialSettingView>(
            PrefabFolders.Generic,
            TutorialSettingView.TemplateName,
            parent
        );
        _view?.SetupEvent(_view.Deactivate, _view.NextPage);
        _view?.SetTutorialString();
    }

    public void Open() => _view?.Activate();
}
