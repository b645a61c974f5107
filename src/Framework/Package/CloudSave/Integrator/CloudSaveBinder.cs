/*
 * Describes a save target by its availability and file path, while subclasses supply the name and
 * account id. The integrator's Init gets one binder per target from GetBinder and keeps it.
 */
namespace Halvyn.Framework.CloudSave.Integrator;

/// <summary>Says whether a target can be used, and where its document lies.</summary>
public abstract class CloudSaveBinder
{
    public abstract CloudSaveBind BindMode { get; }

    public static CloudSaveBinder? GetBinder(CloudSaveBind bind) =>
        bind switch
        {
            CloudSaveBind.BindToDevice => new DeviceBinder(),
            CloudSaveBind.BindToGooglePlay => new GooglePlayBinder(),
            CloudSaveBind.BindToFacebook => new FacebookBinder(),
            CloudSaveBind.BindToHalvyn => new HalvynBinder(),
            _ => null,
        };

    public virtual void Init() { }

    /// <summary>
    /// Name "Facebook" and account id "42" give "Facebook/42.json".
    /// </summary>
    public virtual string GetFilePath() => $"{GetBindTargetName()}/{GetBindAccountID()}.json";

    public abstract bool IsBindAvailable();

    public abstract string GetBindTargetName();

    public abstract string GetBindAccountID();
}
