using Halvyn.Framework.Parser;

namespace Halvyn.Framework.CloudSave;

/// <summary>
/// A document whose parts were taken on the frame thread, and whose stored bytes are made from them on a worker, once
/// for every target it is saved to.
/// </summary>
public sealed class PendingDocument
{
    private readonly Task<byte[]?> _bytes;

    /// <param name="document">Is the worker's from here on.</param>
    /// <param name="makeCloudData">Makes the text of <see cref="CloudSaveData.CloudData"/>, when there is one.</param>
    public PendingDocument(CloudSaveData document, Func<string>? makeCloudData) =>
        _bytes = Task.Run(() => Make(document, makeCloudData)).Awaited();

    public bool IsMade => _bytes.IsCompleted;

    /// <summary>The document's text as ASCII, or null if it could not be made.</summary>
    /// <exception cref="InvalidOperationException">It is not made yet.</exception>
    public byte[]? Bytes => _bytes.Finished();

    private static byte[]? Make(CloudSaveData document, Func<string>? makeCloudData)
    {
        try
        {
            if (makeCloudData is not null)
                document.CloudData = makeCloudData();
            return JSONParser.ToASCII(document.Serialize());
        }
        catch (Exception fault)
        {
            Logger.Error($"The cloud save could not be written out, so it is not stored: {fault}");
            return null;
        }
    }
}
