/*
 * Builds the map screen once and fills it with current progress on each load. IELoad runs
 * FirstSetup the first time, to clone the views, create the controllers and connect their events.
 * It then builds the model, hands it to the scene view and the map controller, and prepares either
 * a celebration or a quiet arrival. Celebrations are collected in _introAnimation, which Open
 * plays later. Loading ends with OnFinishLoad, once the maps' pictures have been gone through.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.LevelSelection.View;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

public sealed partial class LevelSelectionSceneController
{
    private LevelSelectionMapSelectController? _mapController;
    private LevelSelectionFlightController? _flightController;
    private LevelSelectionSceneAreaCompleteController? _areaCompleteController;
    private LevelSelectionView? _sceneView;
    private LevelSelectionLevelPageView? _levelPageView;
    private bool _init;

    /// <summary>
    /// These properties give the parts as non-null and throw when one is used before FirstSetup has
    /// created it.
    /// </summary>
    private LevelSelectionMapSelectController Maps => _mapController ?? throw NotLoaded();
    private LevelSelectionFlightController Flight => _flightController ?? throw NotLoaded();
    private LevelSelectionSceneAreaCompleteController AreaCompletion => _areaCompleteController ?? throw NotLoaded();
    private LevelSelectionView SceneView => _sceneView ?? throw NotLoaded();
    private LevelSelectionLevelPageView LevelPage => _levelPageView ?? throw NotLoaded();

    private static InvalidOperationException NotLoaded() => new("The map screen has not been loaded yet.");

    private IEnumerable<Wait> IELoad()
    {
        // A second setup would clone the views again and subscribe the handlers twice.
        if (!_init)
            yield return Wait.For(FirstSetup());
        _init = true;

        var model = BuildModel();
        SceneView.Init(model);
        Maps.Init(model.LevelSelectionMapModels, model.LastPlayedMap, model.LastPlayedArea, model.LastPlayeLevel);
        SceneView.OcculScrollBrochure();
        // The list outlives a load, so entries from the previous one must go before new ones are
        // added.
        _introAnimation.Clear();

        if (model.CacheMapCompleteAnimation is { CacheAreaComplete: { } area } map)
            yield return Wait.For(PrepareCelebration(map, area));
        else
            PrepareQuietArrival();
        // Added after any area celebration, so the map unlock plays last.
        if (model.MapUnlockNeedAnimated())
            _introAnimation.Add(Maps);

        LoadProvider(model.LevelSelectionMapModels, () => OnFinishLoad?.Invoke(this));
    }

    private static LevelSelectionModel BuildModel()
    {
        Global.Currency.RefreshCachedCurrency(CurrencyType.Gold);
        Global.Currency.RefreshCachedCurrency(CurrencyType.Gem);
        var progress = Global.UserProgress;
        var model = new LevelSelectionModel(
            LevelSelectionContent.Load(),
            progress.World,
            progress.Currency,
            progress.Collection
        );
        model.ReorderByType();
        return model;
    }

    private void PrepareQuietArrival()
    {
        Header.Instance.BlockBackButton(false);
        // Gold and gems are refreshed on each load by BuildModel, but progression is refreshed on
        // this branch and not in PrepareCelebration.
        Global.Currency.RefreshCachedCurrency(CurrencyType.Progression);
        AreaCompletion.Clean();
        Maps.SelectDefaultMap();
    }

    private IEnumerable<Wait> PrepareCelebration(LevelSelectionMapModel map, LevelSelectionAreaModel area)
    {
        // The back key is blocked just while the celebration is being prepared. It is released
        // before the intro plays, so closing has to be able to stop the intro.
        Header.Instance.BlockBackButton(true);
        Header.Instance.HideLimitedOffer();
        Maps.SelectMap(map.MapID);

        var celebration = new LevelSelectionSceneAreaCompleteModel(
            map.MapID,
            area.AreaID,
            SceneView.GetProgressionPanel(),
            SceneView.GetStickerPanel()
        );
        // The whole map joins the celebration if progress marks it complete and its page exists;
        // otherwise the area is celebrated alone.
        if (Global.UserProgress.World.GetOrAddMap(map.MapID).IsCompleted && Maps.GetMapView(map.MapID) is { } page)
            celebration.IncludeMap(
                [.. map.LevelSelectionAreaModels.Select(member => member.AreaID)],
                page.MarkCapComplete
            );

        yield return Wait.ForCallback(done => AreaCompletion.Init(celebration, done));

        Header.Instance.BlockBackButton(false);
        _introAnimation.Add(AreaCompletion);
    }

    private IEnumerable<Wait> FirstSetup()
    {
        // The scene view comes first because the other parts are placed under its nodes, and
        // reading SceneView before it is kept would throw.
        yield return Clone<LevelSelectionView>(LevelSelectionView.TemplateName, this, view => _sceneView = view);
        yield return Clone<LevelSelectionBottomView>(LevelSelectionBottomView.TemplateName, SceneView.BottomParent);
        yield return Clone<LevelSelectionTopView>(
            LevelSelectionTopView.TemplateName,
            SceneView.TopParent,
            top => SceneView.SetupView(top.GetCoin(), top.GetGem(), top.GetBackButton(), top.GetShopButton(), null)
        );
        yield return Clone<LevelSelectionLevelPageView>(
            LevelSelectionLevelPageView.TemplateName,
            SceneView.LevelSelectParent,
            view => _levelPageView = view
        );

        _mapController = new(SceneView.swipeView, SceneView.BrochureContainer);
        yield return Wait.ForCallback(done => _areaCompleteController = new(SceneView.AreaCompletionParent, done));
        yield return Wait.ForCallback(done => _flightController = new(SceneView.FlightViewParent, done));
        ConnectParts();
    }

    private void ConnectParts()
    {
        SceneView.InitButton(BackToMainMenu, OpenSticker, OpenStore);
        Global.Currency.OnCachedCurrencyChanged += SceneView.UpdateCurrency;
        // Handlers run in the order they are added, so the play button has the new area before
        // outside listeners hear of it.
        Maps.OnAreaSelected += HighlightArea;
        Maps.OnAreaSelected += (map, area) => OnAreaSelectedEvent?.Invoke(map, area);
        Maps.OnSelectedAreaTapped += (map, area) => Flight.SelectArea(new(map, area));
        Maps.OnMapFocused += UpdateMap;
        Flight.OnCompletedAreaClicked = OpenLevelSelectionPage;
    }

    /// <summary>
    /// The completion step is joined on after keep, so the caller's field is set before the routine
    /// goes on. With a null keep, that step runs by itself.
    /// </summary>
    private static Wait Clone<T>(string template, IElement parent, Action<T>? keep = null)
        where T : Component =>
        Wait.ForCallback(done =>
            PrefabFactory.GetCloneAsync(PrefabFolders.LevelSelection, template, parent, keep + (_ => done()))
        );
}
