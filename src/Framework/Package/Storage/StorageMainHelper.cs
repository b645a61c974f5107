using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Config;
using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

/// <summary>The manager's queue, whose tasks wait until the vendor is ready.</summary>
public sealed class StorageMainHelper(StorageIntegrator integrator) : StorageHelper(integrator)
{
    public event OnStorageStateChanged? OnStateChanged;

    public void InitIntegrator(StorageConfig config)
    {
        _integrator.OnStateChanged += ChangeState;
        _integrator.Init(config);
    }

    public override void StartProcessing() => GeneralCoroutine.WaitUntilReady(() => IsReady, StartRun);

    protected override void CompleteProcess() => QDX.Log(PackageType.Storage, $"Finished {Counts}");

    private void ChangeState(StorageState state)
    {
        QDX.Log(PackageType.Storage, $"State changed to {state}");
        OnStateChanged?.Invoke(state);
    }
}
