using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.LevelSelection.View;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

public sealed partial class LevelSelectionSceneController
{
    // The first load makes these, and nothing else is called before it has finished.
    private LevelSelectionMapSelectController _mapController = null!;
    private LevelSelectionFlightController _flightController = null!;
    private LevelSelectionSceneAreaCompleteController _areaCompleteController = null!;
    private LevelSelectionView _sceneView = null!;
    private LevelSelectionLevelPageView _levelPageView = null!;
    private bool _init;

    private IEnumerable<Wait> IELoad()
    {
        if (!_init)
            yield return Wait.For(FirstSetup());
        _init = true;

        var model = BuildModel();
        _sceneView.Init(model);
        _mapController.Init(
            model.LevelSelectionMapModels,
            model.LastPlayedMap,
            model.LastPlayedArea,
            model.LastPlayeLevel
        );
        _sceneView.OcculScrollBrochure();
        _introAnimation.Clear();

        if (model.CacheMapCompleteAnimation is { CacheAreaComplete: { } area } map)
            yield return Wait.For(PrepareCelebration(map, area));
        else
            PrepareQuietArrival();
        if (model.MapUnlockNeedAnimated())
            _introAnimation.Add(_mapController);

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
        Global.Currency.RefreshCachedCurrency(CurrencyType.Progression);
        _areaCompleteController.Clean();
        _mapController.SelectDefaultMap();
    }

    private IEnumerable<Wait> PrepareCelebration(LevelSelectionMapModel map, LevelSelectionAreaModel area)
    {
        Header.Instance.BlockBackButton(true);
        Header.Instance.HideLimitedOffer();
        _mapController.SelectMap(map.MapID);

        var celebration = new LevelSelectionSceneAreaCompleteModel(
            map.MapID,
            area.AreaID,
            _sceneView.GetProgressionPanel(),
            _sceneView.GetStickerPanel()
        );
        if (
            Global.UserProgress.World.GetOrAddMap(map.MapID).IsCompleted
            && _mapController.GetMapView(map.MapID) is { } page
        )
            celebration.IncludeMap(
                [.. map.LevelSelectionAreaModels.Select(member => member.AreaID)],
                page.MarkCapComplete
            );

        var isReady = false;
        _areaCompleteController.Init(celebration, () => isReady = true);
        yield return Wait.Until(() => isReady);

        Header.Instance.BlockBackButton(false);
        _introAnimation.Add(_areaCompleteController);
    }

    private IEnumerable<Wait> FirstSetup()
    {
        yield return Clone<LevelSelectionView>(LevelSelectionView.TemplateName, this, view => _sceneView = view);
        yield return Clone<LevelSelectionBottomView>(LevelSelectionBottomView.TemplateName, _sceneView.BottomParent);
        yield return Clone<LevelSelectionTopView>(
            LevelSelectionTopView.TemplateName,
            _sceneView.TopParent,
            top => _sceneView.SetupView(top.GetCoin(), top.GetGem(), top.GetBackButton(), top.GetShopButton(), null)
        );
        yield return Clone<LevelSelectionLevelPageView>(
            LevelSelectionLevelPageView.TemplateName,
            _sceneView.LevelSelectParent,
            view => _levelPageView = view
        );

        _mapController = new(_sceneView.swipeView, _sceneView.BrochureContainer);
        yield return Callback(done => _areaCompleteController = new(_sceneView.AreaCompletionParent, done));
        yield return Callback(done => _flightController = new(_sceneView.FlightViewParent, done));
        ConnectParts();
    }

    private void ConnectParts()
    {
        _sceneView.InitButton(BackToMainMenu, OpenSticker, OpenStore);
        Global.Currency.OnCachedCurrencyChanged += _sceneView.UpdateCurrency;
        _mapController.OnAreaSelected += HighlightArea;
        _mapController.OnAreaSelected += (map, area) => OnAreaSelectedEvent?.Invoke(map, area);
        _mapController.OnSelectedAreaTapped += (map, area) => _flightController.SelectArea(new(map, area));
        _mapController.OnMapFocused += UpdateMap;
        _flightController.OnCompletedAreaClicked = OpenLevelSelectionPage;
    }

    private static Wait Clone<T>(string template, IElement parent, Action<T>? keep = null)
        where T : Component =>
        Callback(done =>
            PrefabFactory.GetCloneAsync(LevelSelectionView.TemplateFolder, template, parent, keep + (_ => done()))
        );

    /// <summary>Starts something, and waits for it to call back.</summary>
    private static Wait Callback(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        return Wait.Until(() => isDone);
    }
}
