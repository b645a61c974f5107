using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Services.Backend;

namespace Halvyn.Framework.RemoteData.Implementor;

public sealed class FirebaseRemoteDataImplementor : RemoteDataImplementor
{
    protected override void InitSDK()
    {
        var backend = FirebaseIntegrator.Instance;
        backend.Init();
        GeneralCoroutine.WaitUntilReady(() => backend.IsReady, InitializeSuccess);
    }

    protected override void FetchRemoteData()
    {
        RemoteValues.Fetch();
        GeneralCoroutine.WaitUntilReady(() => RemoteValues.Status != FetchStatus.Pending, FinishFetch);
    }

    protected override Dictionary<string, string> GetRemoteData() => new(RemoteValues.Active);

    private void FinishFetch()
    {
        switch (RemoteValues.Status)
        {
            case FetchStatus.Succeeded:
                RemoteValues.Activate();
                FetchDataSuccess();
                break;
            case FetchStatus.Failed:
                FetchDataFailed();
                break;
        }
    }
}
