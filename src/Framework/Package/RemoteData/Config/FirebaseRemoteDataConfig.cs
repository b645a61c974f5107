using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Firebase;

namespace Halvyn.Framework.RemoteData.Config;

public sealed class FirebaseRemoteDataConfig : BaseRemoteDataConfig
{
    public EnvironmentConfig<FirebaseAppConfig> android = new();
    public EnvironmentConfig<FirebaseAppConfig> ios = new();

    public override void Refresh()
    {
        var backend = FirebaseConfig.GetInstance();
        (android, ios) = (backend.android, backend.ios);
    }
}
