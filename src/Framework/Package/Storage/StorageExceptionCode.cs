namespace Halvyn.Framework.Storage;

public enum StorageExceptionCode
{
    IntegratorVendorError = 0,
    PackageNotInitialized = 1,
    StorageNotReady = 2,
    FileNotFound = 3,
    AllTaskFailed = 4,
}
