/*
 * Owns the GameConfig and fills its records so that the later source wins. Init prepares the
 * records, loads the local tables and then passes this object to QDX.RemoteData as the handler
 * whose OnReceiveRemoteData applies remote values. Both sources go through TryRead, which turns
 * content that can't be read, or that reports a fault in itself, into null. Remote values reach
 * only Powerup, VideoAd, Ad and SpecialEventList.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Framework.RemoteData;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config;

/// <summary>
/// The game's tuning values: built-in defaults, then the local tables, then remote configuration. A source that
/// can't be read is logged and leaves the record as it was.
/// </summary>
public sealed class ConfigController : GlobalController<ConfigController>, IRemoteDataHandler
{
    private bool _initialized;

    public GameConfig Game { get; } = new();

    /// <summary>The remote values, or their cached copy, have been applied. Start-up waits for this.</summary>
    public bool IsConfigFetched { get; private set; }

    /// <summary>
    /// These shortcuts read through Game on each call. A caller that keeps a replaceable record,
    /// such as Powerup, holds a stale one after the next load.
    /// </summary>
    public PowerupConfig Powerup => Game.Powerup;
    public ShopListConfig Shop => Game.Shop;
    public MapListConfig Map => Game.Map;
    public AreaListConfig Area => Game.Area;
    public RewardConfig Reward => Game.Reward;
    public TileConfig Tile => Game.Tile;
    public VideoAdConfig VideoAd => Game.VideoAd;
    public QuestionnareConfig Questionnare => Game.Questionnare;
    public RateUsConfig RateUs => Game.RateUs;
    public SpecialEventListConfig SpecialEventList => Game.SpecialEventList;
    public AdConfig Ad => Game.Ad;
    public ScoreConfig Score => Game.Score;

    public string CurrentVersion => AppConfig.Instance.version.buildVersion;

    public string LatestVersion => QDX.RemoteData.GetLatestVersion();

    public bool IsUnderMaintenance => QDX.RemoteData.IsUnderMaintenance();

    public bool ShouldUpdateGame => QDX.RemoteData.ShouldUpdateGame();

    public void Init()
    {
        if (_initialized)
            return;

        // Cleared before the remote set-up: if that call delivered values at once, a later reset
        // would wipe the flag and leave start-up waiting.
        IsConfigFetched = false;
        Game.Init();
        InitDataFromDatabase();
        QDX.RemoteData.Init(this);
        _initialized = true;
    }

    public MapConfig? GetMapConfig(string mapID) => Map.GetMapConfig(mapID);

    public AreaConfig? GetAreaConfig(string areaID) => Area.GetAreaConfig(areaID);

    public void OnReceiveRemoteData(RemoteDataItem remoteData) => ApplyRemoteData(remoteData.GetValue);

    /// <summary>Replaces whole records: a member that the remote text lacks returns to its built-in default.</summary>
    internal void ApplyRemoteData(Func<string, string?> valueOfKey)
    {
        // The remote key is the type's name, here "PowerupConfig". A null result keeps the record
        // now in place.
        Game.Powerup = Remote<PowerupConfig>() ?? Powerup;
        Game.VideoAd = Remote<VideoAdConfig>() ?? VideoAd;
        Game.Ad = Remote<AdConfig>() ?? Ad;
        Game.SpecialEventList = Remote<SpecialEventListConfig>() ?? SpecialEventList;
        // Set even when each read above gave null, so rejected remote text doesn't hold up
        // start-up.
        IsConfigFetched = true;

        T? Remote<T>()
            where T : class =>
            TryRead($"remote {typeof(T).Name}", () => JSONParser.FromJSON<T>(valueOfKey(typeof(T).Name)));
    }

    private void InitDataFromDatabase()
    {
        Game.Powerup = LoadRecord<PowerupConfig>() ?? Powerup;
        Game.VideoAd = LoadRecord<VideoAdConfig>() ?? VideoAd;
        Game.Reward = LoadRecord<RewardConfig>() ?? Reward;
        Game.Ad = LoadRecord<AdConfig>() ?? Ad;
        // SetData clears before it fills, so a table that can't be read leaves its list empty, as
        // it was built.
        Map.SetData(LoadRows<MapConfig>());
        Area.SetData(LoadRows<AreaConfig>());
        Shop.SetData(LoadRows<ShopConfig>());
        SpecialEventList.SetData(LoadRows<SpecialEventConfig>());
    }

    private static T? LoadRecord<T>()
        where T : class => LoadTable(typeof(T).Name, Global.Database.LoadDatabaseObject<T>);

    private static IEnumerable<T> LoadRows<T>() =>
        LoadTable(typeof(T).Name, name => Global.Database.LoadDatabaseArray<T>(name)) ?? [];

    private static T? LoadTable<T>(string name, Func<string, T?> load)
        where T : class
    {
        var table = TryRead($"table {name}", () => load(name));
        // A failed read logs twice: TryRead gives the cause, and this names the consequence.
        if (table is null)
            Logger.Warning($"Table {name} gave no values; the defaults stay.");
        return table;
    }

    private static T? TryRead<T>(string source, Func<T?> read)
        where T : class
    {
        // Absorbs JSON and IO exceptions alone; other types pass through to the caller.
        try
        {
            var record = read();
            // A null record, or one without ICheckedContent, skips the check and is returned as it
            // is. A PowerupConfig with a HintPrice of -5 reports a fault, so the whole record is
            // dropped, valid prices included.
            if ((record as ICheckedContent)?.FindFault() is not { } fault)
                return record;
            Logger.Warning($"Ignoring {source}: {fault}");
            return null;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Logger.Warning($"Ignoring {source}, which can't be read: {exception.Message}");
            return null;
        }
    }
}
