/*
 * Clones the view from its prefab under the given parent and sets its map callback once, at
 * construction. Model, show and hide calls are then passed straight on to the view, which keeps
 * the model and draws it.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.View;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>Owns the bar that announces a newly opened area.</summary>
public sealed class GameplayResultPopupController : BaseController
{
    private readonly GameplayResultPopupView _view;

    public GameplayResultPopupController(IElement parent, Action goToLevelSelection)
    {
        _view = PrefabFactory.GetRequiredClone<GameplayResultPopupView>(
            PrefabFolders.Gameplay,
            GameplayResultPopupView.TemplateName,
            parent
        );
        _view.GoToLevelSelectAction = goToLevelSelection;
    }

    public void Init(GameplayResultPopupModel model) => _view.Init(model);

    public void Open() => _view.Activate();

    public void Close() => _view.Deactivate();
}
