using Halvyn.Framework.CloudSave;
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.Core;

/// <summary>
/// A small record kept in the preferences as <see cref="FieldJSON"/>: its public fields and those marked
/// <c>[JsonProperty]</c>. <see cref="Save"/> goes straight to the disk;
/// <see cref="SaveSoon"/> waits for the preferences' next write.
/// </summary>
public abstract class BaseProgress : ICloudSaveDataProvider
{
    /// <summary>The record's key in the preferences and in the cloud-save document.</summary>
    public abstract string KEYWORD { get; }

    public abstract bool SyncWithCloudSave { get; }

    public virtual void Init()
    {
        Load();
        if (SyncWithCloudSave)
            QDX.CloudSave.RegisterProvider(this);
    }

    /// <summary>Returns false, leaving the fields as they are, when nothing readable is stored.</summary>
    public bool Load() => StoredRecord.Load(KEYWORD, Deserialize);

    public void Save()
    {
        Prefs.SetString(KEYWORD, Serialize());
        Prefs.Flush();
    }

    /// <summary>Stores the record with the preferences' next write, off the frame: for a record a kill may lose.</summary>
    protected void SaveSoon() => Prefs.SetString(KEYWORD, Serialize());

    /// <summary>Deletes the stored text. The fields keep their values.</summary>
    public virtual void Clear()
    {
        Prefs.Delete(KEYWORD);
        Prefs.Flush();
    }

    public string Serialize() => FieldJSON.ToJSON(this);

    public void Deserialize(string json) => FieldJSON.FromJSONOverwrite(json, this);

    public virtual string GetProviderID() => KEYWORD;

    public virtual string GetCloudSaveData() => Serialize();

    public virtual void SetCloudSaveData(string cloudSaveData) => Deserialize(cloudSaveData);
}
