/*
 * Wraps another body and writes its bytes to the stream piece by piece, reporting the share
 * written after each. The wrapper owns the inner body and disposes of it with itself.
 */
using System.Net;

namespace Brindlemoor.Game.Services.Trello;

/// <summary>A body that tells, as it is sent, how much of it has gone.</summary>
internal sealed class ProgressContent : HttpContent
{
    private const int ChunkBytes = 16 * 1024;

    private readonly HttpContent inner;
    private readonly Action<float> progress;

    public ProgressContent(HttpContent inner, Action<float> progress)
    {
        (this.inner, this.progress) = (inner, progress);
        // The request is built from the wrapper's headers, so the inner content type, with its
        // multipart boundary, has to be carried over.
        foreach (var (name, values) in inner.Headers)
            Headers.TryAddWithoutValidation(name, values);
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        var bytes = await inner.ReadAsByteArrayAsync();
        // 40000 bytes go as 16384, 16384 and 7232, reporting about 0.41, 0.82 and 1; an empty body
        // reports nothing.
        for (int sent = 0; sent < bytes.Length; sent += ChunkBytes)
        {
            int length = Math.Min(ChunkBytes, bytes.Length - sent);
            await stream.WriteAsync(bytes.AsMemory(sent, length));
            progress((float)(sent + length) / bytes.Length);
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = inner.Headers.ContentLength ?? -1;
        return length >= 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
