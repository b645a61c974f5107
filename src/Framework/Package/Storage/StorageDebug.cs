using Halvyn.Framework.Core;

namespace Halvyn.Framework.Storage;

internal sealed class StorageDebug(StorageManager manager)
{
    private const string Tab = "QDX/Package/Storage";
    private const string TestPath = "debug/test_data.txt";

    private long _currentByte;
    private long _totalByte;

    public void Init()
    {
        QDX.Debug.AddInspector("Storage State", Tab, () => manager.State);
        QDX.Debug.AddInspector("Current Byte", Tab, () => _currentByte);
        QDX.Debug.AddInspector("Total Byte", Tab, () => _totalByte);
        QDX.Debug.AddButton("Test Upload", Tab, () => manager.UploadByte([.. "Test"u8], TestPath, onProcess: Show));
        QDX.Debug.AddButton("Test Download", Tab, () => manager.DownloadByte(TestPath, onProcess: Show));
        QDX.Debug.AddButton("Test Delete", Tab, () => manager.DeleteFile(TestPath));
    }

    private void Show(long dataProgress, long dataSize) => (_currentByte, _totalByte) = (dataProgress, dataSize);
}
