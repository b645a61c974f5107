/*
 * Lists a finished area's levels as tiles in a scrolling list, with the area's name and picture
 * above. The scene controller calls Init with the tap actions and the area, then Activate, which
 * opens the HUD and starts the timer that switches the grid's layout off. Invalidate fills the
 * tiles, matching actions to levels by position and keeping tiles from earlier areas for reuse.
 * Deactivate, reached from the back key, the HUD or the scene's Open, hides the page and closes
 * the HUD.
 */
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.Util;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The levels of a finished area, over a picture of the place.</summary>
[Template(TemplateName)]
public sealed class LevelSelectionLevelPageView : BaseUIView
{
    public const string TemplateName = "Prefab_Level_Selection_Level_Popup";

    private const int Columns = 5;
    private const float NarrowSpacing = 50;
    private const float WideSpacing = 100;
    private const float ContentLift = 70;
    private const float FreezeDelay = 0.5f;

    private static readonly Vector2 CellSize = new(150, 170);

    private readonly ScrollView _list = new ScrollView().Stretched(0, 96, 0, 110);
    private readonly Grid _layoutButtonGroup = new(Columns)
    {
        CellSize = CellSize,
        FitsHeight = true,
        Padding = new(0, 24, 0, 44),
    };
    private readonly Node _hudParent = new Node("Hud").Stretched();
    private readonly LocalizationObject _areaName;
    private readonly AssetChanger _icon;
    /// <summary>
    /// Grows to the largest level count shown so far and never shrinks; tiles beyond the current
    /// area's count stay deactivated.
    /// </summary>
    private readonly List<LevelSelectionLevelButtonView> _createdView = [];
    private List<Action> _buttonActions = [];

    public LevelSelectionLevelPageView()
    {
        var background = new Image { Fit = ImageFit.Stretch }
            .Blocking()
            .Stretched()
            .FadesIn();
        // Follows whatever the CurrentBackground context holds, which the scene controller sets
        // before it opens the page.
        background.FromCatalogue(AssetTypes.Background).Following(AssetContexts.CurrentBackground);
        var picture = new Image().Stretched(14);
        _icon = picture.FromCatalogue(AssetTypes.Map);
        var ribbon = Kit.Ribbon("", 760).Anchored(Anchor.Top, 50);
        ribbon.Caption.Stretched(100, 0, 36, 10);
        _areaName = ribbon.Localized(TextTypes.AreaName);
        var note = Kit.Text("", TextStyles.Note).SingleLine().Sized(920, 56).Docked(Anchor.Bottom, 0, 48);
        note.Localized(LevelSelectionLook.Texts, "level_list_note");
        _list.Content.Add(_layoutButtonGroup);

        var medal = new Box(Color.White, Box.Round).Sized(220).Anchored(Anchor.Top, -385, -8).With(picture);
        var panel = Kit.Panel(1030, 720)
            .Docked(Anchor.Bottom, 0, 50)
            .With(_list, note, ribbon, medal)
            .SlidesIn(0, -160);
        this.Stretched().Hidden().With(background, panel, _hudParent);
    }

    public void Init(List<Action> actions, LevelSelectionAreaModel model)
    {
        RegisterBackButtonAction(ViewType.POPUP, "popup_level_select", Deactivate);
        // Set before the model, so that a redraw for the new area cannot pair its levels with the
        // previous area's actions.
        _buttonActions = actions;
        BaseModel = model;
        UpdateLayoutGroup();
        // Undoes the freeze left by the last visit. Activate must follow, since it starts the
        // routine that freezes the grid again.
        DisableGridLayout(setEnable: true);
    }

    public override void Invalidate()
    {
        base.Invalidate();
        _createdView.ForEach(view => view.Deactivate());
        if (BaseModel is not LevelSelectionAreaModel area)
            return;
        _areaName.SetStringID(area.AreaID);
        _icon.SetValue(area.Picture);
        // The argument is the number of tiles still lacking: 12 levels with 5 tiles make 7 more,
        // while 5 levels with 12 tiles give -7 and the loop in Create does not run.
        Create(area.LevelSelectionLevelModels.Length - _createdView.Count);
        foreach (var (index, level) in area.LevelSelectionLevelModels.Index())
        {
            // A level without a matching action gets null, which leaves its tile with the sound
            // alone.
            _createdView[index].Init(_buttonActions.ElementAtOrDefault(index), level);
            _createdView[index].Activate();
        }
    }

    public override void Activate()
    {
        base.Activate();
        string[] title = [Global.Localization.GetLocalizedString(TextTypes.HudTitle, "select_level")];
        Header.Instance.OpenHud(
            _hudParent,
            0,
            title,
            HudState.LevelSelect,
            Deactivate,
            LevelSelectionSceneController.OpenStore
        );
        StartRoutine(FreezeLayout());
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Header.Instance.CloseHud();
    }

    public void UpdateLayoutGroup()
    {
        // The limit is (150 + 100) * 5 - 1 = 1249: a page 1080 wide gets a horizontal spacing of
        // 50, one 1249 wide gets 100. The vertical spacing is 100 in both cases.
        var isNarrow = Node.Size.X < (CellSize.X + WideSpacing) * Columns - 1;
        _layoutButtonGroup.Spacing = new(isNarrow ? NarrowSpacing : WideSpacing, WideSpacing);
        _list.Offset = ContentLift;
    }

    public void DisableGridLayout(bool setEnable) => _layoutButtonGroup.IsEnabled = setEnable;

    private void Create(int count)
    {
        for (var i = 0; i < count; i++)
            _createdView.Add(
                ObjectPool
                    .SpawnByAssetsBundle<LevelSelectionLevelButtonView>(
                        PrefabFolders.LevelSelection,
                        LevelSelectionLevelButtonView.TemplateName,
                        _list.Content
                    )
                    .Hidden()
            );
    }

    private IEnumerable<Wait> FreezeLayout()
    {
        yield return Wait.RealSeconds(FreezeDelay);
        DisableGridLayout(setEnable: false);
    }
}
