namespace Halvyn.Framework.Storage;

/// <summary>Why a task failed. It is handed to a callback, never thrown.</summary>
public sealed class StorageException(StorageExceptionCode code, string errorMessage = "Unknown Vendor Error")
{
    public StorageExceptionCode code { get; } = code;

    public string message { get; } =
        code switch
        {
            StorageExceptionCode.IntegratorVendorError => $"Integrator Vendor Error: {errorMessage}",
            StorageExceptionCode.PackageNotInitialized => "Package not Initialized",
            StorageExceptionCode.FileNotFound => "File Not Found",
            StorageExceptionCode.AllTaskFailed => "All Task in Bulk Failed",
            _ => "Unknown Error",
        };
}
