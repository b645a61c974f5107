using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

/// <summary>One operation on one file.</summary>
public abstract class SingleStorageTask(StorageAction mode, string path, OnStorageFailed? onFailed)
    : StorageTask(mode, onFailed)
{
    /// <summary>Relative to the store's root, with "/" between folders.</summary>
    public string Path { get; set; } = path;

    internal abstract void RunOn(StorageIntegrator integrator);
}
