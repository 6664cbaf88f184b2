namespace Brindlemoor.Engine.Audio;

/// <summary>
/// Hands a decoder what a source gives, forwards only, and gives up when told to. The decoder asks for the position,
/// which is counted.
/// </summary>
internal class ReadingStream(Stream source, CancellationToken cancel) : Stream
{
    private const int ChunkBytes = 16384;

    private readonly byte[] chunk = new byte[ChunkBytes];
    private long position;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => position;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    /// <summary>The source has said that it has no more.</summary>
    public bool AtEnd { get; private set; }

    public override int Read(Span<byte> buffer)
    {
        int read = ReadSome(buffer);
        position += read;
        AtEnd |= read == 0 && !buffer.IsEmpty;
        return read;
    }

    /// <summary>Throws <see cref="OperationCanceledException"/> once cancelled.</summary>
    protected virtual int ReadSome(Span<byte> buffer)
    {
        cancel.ThrowIfCancellationRequested();
        return source.Read(buffer);
    }

    /// <summary>Waits for the source no longer than the cancel allows.</summary>
    protected int ReadFromSource(Span<byte> buffer)
    {
        cancel.ThrowIfCancellationRequested();
        int wanted = Math.Min(buffer.Length, chunk.Length);
        int read = source.ReadAsync(chunk.AsMemory(0, wanted), cancel).AsTask().GetAwaiter().GetResult();
        chunk.AsSpan(0, read).CopyTo(buffer);
        return read;
    }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            source.Dispose();
        base.Dispose(disposing);
    }
}
