using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Firebase;

namespace Halvyn.Framework.Storage.Config;

public sealed class FirebaseStorageConfig : BaseStorageConfig
{
    public string bucketURL = "";

    /// <summary>A larger file fails to download.</summary>
    public long maxByteDownload = 5 * 1024 * 1024;

    public EnvironmentConfig<FirebaseAppConfig> android = new();
    public EnvironmentConfig<FirebaseAppConfig> ios = new();

    public override void Refresh()
    {
        var backend = FirebaseConfig.GetInstance();
        (android, ios) = (backend.android, backend.ios);
    }
}
