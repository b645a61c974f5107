using System.Text;
using Halvyn.Framework.Core;
using Halvyn.Framework.Storage;
using Newtonsoft.Json;

namespace Halvyn.Framework.CloudSave.Integrator;

/// <summary>Keeps documents as ASCII files in the cloud file store.</summary>
public sealed class CloudSaveStorage
{
    public const string PATH = "CloudSave/";

    public void Init() => QDX.Storage.Init();

    public bool IsStorageReady() => QDX.Storage.IsInitializedAndReady;

    /// <summary>
    /// Uploads the document once its bytes are made, on the next frame at the soonest, as before they were made off
    /// the frame. One that could not be made fails.
    /// </summary>
    public void Upload(string fileName, PendingDocument document, Action onSuccess, Action onFailure)
    {
        GeneralCoroutine.StartCoroutine(UploadWhenMade());

        IEnumerable<Wait> UploadWhenMade()
        {
            do yield return Wait.Frame;
            while (!document.IsMade || !IsStorageReady());

            if (document.Bytes is { } bytes)
                QDX.Storage.UploadByte(bytes, PATH + fileName, null, _ => onSuccess(), _ => onFailure());
            else
                onFailure();
        }
    }

    /// <summary>
    /// Succeeds with null when there is no file. A file that is no document, or that <paramref name="canRead"/>
    /// refuses, counts as none once a copy of it has been stored as "&lt;name&gt;.unreadable.&lt;hash&gt;".
    /// </summary>
    public void Download(
        string fileName,
        Predicate<CloudSaveData> canRead,
        Action<CloudSaveData?> onSuccess,
        Action onFailure
    )
    {
        GeneralCoroutine.WaitUntilReady(
            IsStorageReady,
            () => QDX.Storage.DownloadByte(PATH + fileName, OnBytes, OnFailed)
        );

        void OnBytes(StorageMetadata metadata, byte[] bytes)
        {
            if (Read(bytes) is { } document && canRead(document))
                onSuccess(document);
            else
                SetAside(fileName, bytes, () => onSuccess(null), onFailure);
        }

        void OnFailed(StorageException failure)
        {
            if (failure.code == StorageExceptionCode.FileNotFound)
                onSuccess(null);
            else
                onFailure();
        }
    }

    private static CloudSaveData? Read(byte[] bytes)
    {
        var text = Encoding.ASCII.GetString(bytes);
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            var document = new CloudSaveData();
            document.Deserialize(text);
            return document;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SetAside(string fileName, byte[] bytes, Action onSuccess, Action onFailure)
    {
        var copyName = $"{fileName}.unreadable.{GeneralUtility.GetHash(bytes)}";
        Logger.Error(
            $"The cloud save \"{fileName}\" can't be read. It is not replaced until it is kept as \"{copyName}\"."
        );
        Upload(copyName, bytes, onSuccess, onFailure);
    }

    private void Upload(string fileName, byte[] bytes, Action onSuccess, Action onFailure) =>
        GeneralCoroutine.WaitUntilReady(
            IsStorageReady,
            () => QDX.Storage.UploadByte(bytes, PATH + fileName, null, _ => onSuccess(), _ => onFailure())
        );
}
