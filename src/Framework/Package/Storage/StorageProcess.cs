namespace Halvyn.Framework.Storage;

public enum StorageProcess
{
    Preparing = 0,
    Processing = 1,
    Completed = 2,
    Failed = 3,
    Idle = 4,
}
