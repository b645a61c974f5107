using System.Text;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Services;

namespace Halvyn.Framework.Storage.Integrator;

/// <summary>A slow store in the data folder, for development without the backend.</summary>
public sealed class FakeStorageIntegrator : StorageIntegrator
{
    public const string FAKE_STORAGE_PATH = "fake_storage";
    public const string METADATA_EXTENSION = ".metadata";

    private const long MaxFileBytes = 64 * 1024 * 1024;
    private const long MaxMetadataBytes = 64 * 1024;

    private const float StartTime = 0.2f;
    private const float TransferTime = 2;
    private const float MetadataTime = 0.5f;

    private static string Root => Path.Combine(Stage.Current.Host.DataFolder, FAKE_STORAGE_PATH);

    protected override void InitSDK() =>
        GeneralCoroutine.WaitForSeconds(
            StartTime,
            () =>
            {
                Directory.CreateDirectory(Root);
                InitializeSuccess();
            },
            isRealtime: true
        );

    protected override void UploadByteProcess(byte[] data, string targetPath, Dictionary<string, string>? meta) =>
        Transfer(() =>
        {
            AtomicFile.Write(DataFile(targetPath), data);
            CompleteProgress();
            PutMetadata(targetPath, meta);
        });

    protected override void DownloadByteProcess(string targetPath) =>
        Transfer(() =>
        {
            SetResultData(BoundedFile.ReadBytes(DataFile(targetPath), MaxFileBytes));
            CompleteProgress();
            GetMetadata(targetPath);
        });

    protected override void UploadMetadataProcess(string targetPath, Dictionary<string, string>? meta)
    {
        RunProcessState(StorageProcess.Preparing);
        Attempt(() => PutMetadata(targetPath, meta));
    }

    protected override void DownloadMetadataProcess(string targetPath)
    {
        RunProcessState(StorageProcess.Preparing);
        GetMetadata(targetPath);
    }

    protected override void DeleteFileProcess(string targetPath) =>
        Transfer(() =>
        {
            CompleteProgress();
            foreach (var file in new[] { DataFile(targetPath), MetadataFile(targetPath) }.Where(File.Exists))
                File.Delete(file);
            RunProcessState(StorageProcess.Completed);
        });

    private static string DataFile(string targetPath) => SafePath.Resolve(Root, targetPath);

    private static string MetadataFile(string targetPath) =>
        Path.ChangeExtension(DataFile(targetPath), METADATA_EXTENSION);

    private static StorageMetadata Dummy() => new("dummy", 0, "dummy/type", default, default, "DUMMY123");

    private static void WriteMetadata(string file, StorageMetadata metadata) =>
        AtomicFile.Write(file, JSONParser.ToASCII(JSONParser.ToJSON(metadata)));

    private void PutMetadata(string targetPath, Dictionary<string, string>? meta)
    {
        var file = MetadataFile(targetPath);
        if (meta is not null)
        {
            _metadata = Dummy();
            foreach (var (key, value) in meta)
                _metadata.rawMetadata[key] = value;
        }

        WriteMetadata(file, _metadata);
        After(
            MetadataTime,
            () =>
            {
                if (!File.Exists(file))
                    WriteMetadata(file, Dummy());
                CompleteWith(file);
            }
        );
    }

    private void GetMetadata(string targetPath)
    {
        RunProcessState(StorageProcess.Processing);
        After(MetadataTime, () => CompleteWith(MetadataFile(targetPath)));
    }

    private void CompleteWith(string metadataFile)
    {
        _metadata =
            JSONParser.FromJSON<StorageMetadata>(BoundedFile.ReadText(metadataFile, MaxMetadataBytes, Encoding.ASCII))
            ?? Dummy();
        RunProcessState(StorageProcess.Completed);
    }

    private void Transfer(Action step)
    {
        RunProcessState(StorageProcess.Preparing);
        RunProcessState(StorageProcess.Processing);
        After(TransferTime, step);
    }

    private void After(float seconds, Action step) =>
        GeneralCoroutine.WaitForSeconds(seconds, () => Attempt(step), isRealtime: true);

    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            RunProcessState(StorageProcess.Failed, new(StorageExceptionCode.FileNotFound));
        }
        catch (Exception fault) when (fault is ArgumentException || ServiceFiles.IsFileFault(fault))
        {
            RunProcessState(StorageProcess.Failed, new(StorageExceptionCode.IntegratorVendorError, fault.Message));
        }
    }
}
