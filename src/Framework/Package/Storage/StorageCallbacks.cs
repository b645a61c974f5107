namespace Halvyn.Framework.Storage;

public delegate void OnStorageComplete(StorageMetadata metadata);

public delegate void OnByteComplete(StorageMetadata metadata, byte[] data);

public delegate void OnStorageCallback();

public delegate void OnStorageFailed(StorageException exceptionCode);

public delegate void OnStorageProcess(long dataProgress, long dataSize);

public delegate void OnStorageStateChanged(StorageState state);

public delegate void OnStorageTaskProcessed(TaskCompletion status);
