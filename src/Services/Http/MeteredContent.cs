using System.Net;

namespace Halvyn.Services.Http;

/// <summary>A request body that knows how much of it has been sent.</summary>
internal sealed class MeteredContent(byte[] bytes, int chunkSize) : HttpContent
{
    private volatile int _sent;

    public int SentBytes => _sent;

    public float Progress => bytes.Length == 0 ? 1 : (float)_sent / bytes.Length;

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        // From the start each time: a request retried on a fresh connection sends the body again.
        for (_sent = 0; _sent < bytes.Length; )
        {
            var count = Math.Min(chunkSize, bytes.Length - _sent);
            await stream.WriteAsync(bytes.AsMemory(_sent, count));
            _sent += count;
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = bytes.Length;
        return true;
    }
}
