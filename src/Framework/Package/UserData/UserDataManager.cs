using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.UserData;

/// <summary>Binds the game's progress tree to a key of the preferences.</summary>
public sealed class UserDataManager : BaseManager<UserDataManager>
{
    public const string KEYWORD = "_UserData_";

    private string _keyword = "";
    private UserProgressData? _data;
    private DeferredText _text = NewText();

    /// <summary>Binds the tree and loads the stored text over its defaults. Every call binds and loads anew.</summary>
    public void Init(UserProgressData data, string keyword = KEYWORD)
    {
        var isFirst = _data is null;
        // A tree of another type may be copied where the last one was not.
        (_data, _keyword, _text) = (data, keyword, NewText());
        Load();
        if (isFirst)
            UserDataDebug.Init();
    }

    /// <summary>
    /// Stores the tree without forcing a flush. Returns false when none is bound. Only a copy is taken here: it is
    /// written out as text by the store's writer, or when the key is read or the store flushed, whichever comes first.
    /// </summary>
    public bool Save(bool alsoSaveToCloudSave = false)
    {
        if (_data is null)
            return false;

        // The copy is the writer's alone from here on, so it can be written on another thread.
        Prefs.SetPending(_keyword, _text.Take(_data, data => data.Snapshot(), data => data.Serialize()));
        if (alsoSaveToCloudSave && QDX.CloudSave.IsInitialized)
            QDX.CloudSave.AutoSave();
        return true;
    }

    public bool Load() =>
        _data is not null && StoredRecord.Load(_keyword, text => _data.DeserializeWhole(text), isKept: true);

    /// <summary>
    /// Fills the tree from a cloud document without saving it. An empty document is refused, and so is one that is not
    /// as the game writes it, which leaves the tree as it was.
    /// </summary>
    public bool ApplyCloudData(CloudSaveData cloudData)
    {
        if (_data is null || string.IsNullOrEmpty(cloudData.CloudData))
            return false;

        try
        {
            _data.DeserializeWhole(cloudData.CloudData, isCloudCopy: true);
            return true;
        }
        catch (JsonException fault)
        {
            Logger.Warning($"A cloud copy that can't be read is not taken: {fault.Message}");
            return false;
        }
    }

    private static DeferredText NewText() => new("The progress is saved without a copy, on the frame");

    /// <summary>Empties the whole preferences store: the tree, the framework's records and every setting.</summary>
    public void ClearData()
    {
        Prefs.DeleteAll();
        Prefs.Flush();
    }
}
