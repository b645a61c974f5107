using System.Text;
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Services.Storage;

namespace Halvyn.Framework.Storage.Example;

/// <summary>Uploads, downloads and deletes, singly and in bulk.</summary>
public sealed class StorageExample() : PackageExample("Example/Storage")
{
    private const string ImagePath = "Temp/test_image.png";
    private const string DownloadPath = "Temp/download.png";
    private const string TextPath = "Temp/test_data.json";

    private static readonly string[] BulkPaths = ["Temp/test_data_bulk.json", "Temp/test_data_bulk2.json"];
    private static readonly byte[] SampleText = [.. "test string as Byte Data"u8];

    private Sprite? _image;
    private long _currentByte;
    private long _totalByte;

    private static StorageManager Storage => QDX.Storage;

    protected override void OnStart() => AddSetUpButton("Init", Init);

    private static void LogUpload(StorageMetadata file) => QDX.Log($"Uploaded {file.fileName} ({file.contentType})");

    private static void LogText(StorageMetadata file, byte[] data) =>
        QDX.Log($"Downloaded {file.fileName} : {Encoding.UTF8.GetString(data)}");

    private static void LogFailure(StorageException failure) => QDX.Log($"Failed : {failure.message}");

    private static OnStorageCallback Say(string message) => () => QDX.Log(message);

    private void Init()
    {
        // The example downloads another picture than it uploads, so there must be one.
        if (!File.Exists(Path.Combine(BucketFolder.Root, DownloadPath)))
            BucketFolder.Write(DownloadPath, Snapshot.OfScreen(0.25f).EncodePng());

        Storage.Init();
        Panel.AddInspector("Byte Progress", TabName, () => $"{_currentByte} / {_totalByte}");
        Panel.AddInspector(
            "Progress",
            TabName,
            () => _totalByte == 0 ? "" : $"{(float)_currentByte / _totalByte:#.##}"
        );
        AddImageEntries();
        AddTextEntries();
        AddBulkEntries();
    }

    private void AddImageEntries()
    {
        Panel.AddButton(
            "Upload Image",
            TabName,
            () =>
                Storage.UploadByte(
                    Snapshot.OfScreen().EncodePng(),
                    ImagePath,
                    new() { [nameof(StorageMetadata.contentType)] = "image/png" },
                    LogUpload,
                    LogFailure,
                    ShowProgress
                )
        );
        Panel.AddButton(
            "Download Image",
            TabName,
            () => Storage.DownloadByte(DownloadPath, (_, png) => _image = Sprite.Decode(png), LogFailure, ShowProgress)
        );
        Panel.AddImageViewer("Image", TabName, () => _image);
    }

    private void AddTextEntries()
    {
        Panel.AddButton(
            "Upload Text",
            TabName,
            () => Storage.UploadByte(SampleText, TextPath, null, LogUpload, LogFailure, ShowProgress)
        );
        Panel.AddButton(
            "Download Text",
            TabName,
            () => Storage.DownloadByte(TextPath, LogText, LogFailure, ShowProgress)
        );
        Panel.AddButton(
            "Delete Text",
            TabName,
            () => Storage.DeleteFile(TextPath, Say($"Deleted {TextPath}"), LogFailure)
        );
    }

    private void AddBulkEntries()
    {
        var partly = Say("Only part of the bulk succeeded");
        Panel.AddButton(
            "Upload Bulk",
            TabName,
            () =>
                Storage.UploadBulk(
                    Say("Bulk uploaded"),
                    LogFailure,
                    partly,
                    [
                        .. BulkPaths.Select(path => new UploadTask(
                            SampleText,
                            path,
                            null,
                            LogUpload,
                            LogFailure,
                            ShowProgress
                        )),
                    ]
                )
        );
        Panel.AddButton(
            "Download Bulk",
            TabName,
            () =>
                Storage.DownloadBulk(
                    Say("Bulk downloaded"),
                    LogFailure,
                    partly,
                    [.. BulkPaths.Select(path => new DownloadTask(path, LogText, LogFailure, ShowProgress))]
                )
        );
        Panel.AddButton(
            "Delete Bulk",
            TabName,
            () =>
                Storage.DeleteBulk(
                    Say("Bulk deleted"),
                    LogFailure,
                    partly,
                    [.. BulkPaths.Select(path => new DeleteTask(path, null, LogFailure))]
                )
        );
    }

    private void ShowProgress(long dataProgress, long dataSize) =>
        (_currentByte, _totalByte) = (dataProgress, dataSize);
}
