namespace Halvyn.Framework.Core;

/// <summary>Keeps some providers of content registered with their manager for as long as its node lives.</summary>
public abstract class ProviderLoader<TProvider>(IEnumerable<TProvider?> providers) : Component
    where TProvider : class
{
    public bool IsAutoLoadOnCreate { get; set; } = true;

    public bool IsAutoUnloadOnDestroy { get; set; } = true;

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<TProvider> Providers { get; private set; } = [.. providers.OfType<TProvider>()];

    public void Load()
    {
        if (IsLoaded)
            return;

        IsLoaded = true;
        foreach (var provider in Providers)
            Register(provider);
    }

    /// <summary>For good: the loader drops its providers and destroys its node.</summary>
    public void Unload()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        foreach (var provider in Providers)
            Unregister(provider);
        Providers = [];
        Node.Destroy();
    }

    protected abstract void Register(TProvider provider);

    protected abstract void Unregister(TProvider provider);

    protected override void OnWake() => AutoLoad();

    protected override void OnDestroy()
    {
        if (IsAutoUnloadOnDestroy)
            Unload();
    }

    protected void AutoLoad()
    {
        if (IsAutoLoadOnCreate)
            Load();
    }
}
