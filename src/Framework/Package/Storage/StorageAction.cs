namespace Halvyn.Framework.Storage;

public enum StorageAction
{
    UploadByte = 0,
    BulkUpload = 1,
    UploadMetadata = 2,
    DownloadByte = 3,
    BulkDownload = 4,
    DownloadMetadata = 5,
    DeleteFile = 6,
    BulkDelete = 7,
}
