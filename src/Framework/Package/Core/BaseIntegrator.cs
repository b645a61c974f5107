namespace Halvyn.Framework.Core;

/// <summary>Base of the adapters to outside SDKs: one instance, which initialises exactly once.</summary>
public abstract class BaseIntegrator<T>
    where T : BaseIntegrator<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        if (IsInitialized)
            return;

        // Set first, so that an SDK callback which asks for Init again returns at once.
        IsInitialized = true;
        InitSDK();
        InitDebug();
    }

    /// <summary>Starts the vendor's SDK, which may finish later.</summary>
    protected abstract void InitSDK();

    /// <summary>Registers the integrator's developer-panel entries.</summary>
    protected abstract void InitDebug();
}
