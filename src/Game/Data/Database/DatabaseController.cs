using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;

namespace Halvyn.Casual.KWX.Database;

/// <summary>Serves the game's content. A table that is asked for before <see cref="Init"/> is loaded then.</summary>
public sealed class DatabaseController : GlobalController<DatabaseController>
{
    private const string Extension = ".json";

    private LevelDataController? _levelData;
    private PointDataController? _pointData;
    private StickerDataController? _stickerData;
    private QuestDataController? _questData;

    public LevelDataController LevelData => _levelData ??= new(this);
    public PointDataController PointData => _pointData ??= new(this);
    public StickerDataController StickerData => _stickerData ??= new(this);
    public QuestDataController QuestData => _questData ??= new(this);

    public void Init()
    {
        _levelData = new(this);
        _pointData = new(this);
        _stickerData = new(this);
        _questData = new(this);
    }

    /// <summary>A damaged override is logged and gives way to the shipped table.</summary>
    public T[]? LoadDatabaseArray<T>(string key) => QDX.Database.LoadChecked<T[]>(key, FindFault);

    public T? LoadDatabaseObject<T>(string key)
        where T : class => QDX.Database.LoadChecked<T>(key, record => (record as ICheckedContent)?.FindFault());

    /// <summary>Reads a shipped JSON resource, which no file in the data folder overrides.</summary>
    public T? LoadObject<T>(string path)
        where T : class => LoadFromResources<T>(path);

    public T[] LoadAllObject<T>(string path)
        where T : class => LoadAllFromResources<T>(path);

    public T? LoadFromResources<T>(string path)
        where T : class => JSONParser.FromJSON<T>(Resources.LoadText(path + Extension));

    /// <summary>Reads every JSON resource of a folder.</summary>
    public T[] LoadAllFromResources<T>(string path)
        where T : class =>
        [
            .. Resources
                .List(path)
                .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
                .Select(file => LoadFromResources<T>($"{path}/{file[..^Extension.Length]}"))
                .OfType<T>(),
        ];

    private static string? FindFault<T>(T[] rows) =>
        rows.Length == 0 ? "it has no rows." : rows.OfType<ICheckedContent>().FindFault();
}
