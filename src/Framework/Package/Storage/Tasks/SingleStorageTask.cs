using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

/// <summary>One operation on one file.</summary>
public abstract class SingleStorageTask(StorageAction mode, string path, OnStorageFailed? onFailed)
    : StorageTask(mode, onFailed)
{
    /// <summary>The path inside the store, such as "News/news_data.json".</summary>
    public string Path { get; set; } = path;

    internal abstract void RunOn(StorageIntegrator integrator);
}
