/*
 * Checks the two ends of internet radio: IcyStream, which separates titles from audio, and
 * SampleQueue, which passes samples from a waiting writer to a reader that must not wait. The
 * first test builds a stream with metadata woven in and expects the plain audio back; the second
 * leads one queue from unprimed through full and cancelled to drained.
 */
using System.Text;
using Brindlemoor.Engine.Audio;

namespace Brindlemoor.Engine.Tests.Audio;

public sealed class StreamingTests : IDisposable
{
    private readonly HeadlessHost _host = new(seed: 1);

    public void Dispose() => _host.Dispose();

    /// <summary>Hands out what it holds a byte or two at a time, as a slow connection does.</summary>
    private sealed class Trickle(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// However much is asked for, two bytes at most come back, so a metadata block is split
        /// over many reads.
        /// </summary>
        public override int Read(Span<byte> buffer) => base.Read(buffer[..Math.Min(buffer.Length, 2)]);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            new(Read(buffer.Span));
    }

    /// <summary>
    /// A length byte counting units of 16 bytes, then the text padded with zeros. The first title's
    /// 38 bytes need 3 units, so the block is 49 bytes long.
    /// </summary>
    private static byte[] Block(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        int units = (bytes.Length + 15) / 16;
        var block = new byte[1 + units * 16];
        block[0] = (byte)units;
        bytes.CopyTo(block, 1);
        return block;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(1000)]
    public void The_metadata_between_the_audio_is_taken_out_and_the_title_in_it_is_read(int interval)
    {
        byte[] audio = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7 + 3))];
        var sent = new List<byte>();
        string[] blocks = ["StreamTitle='First song';StreamUrl='';", "", "StreamTitle='Ünïcode – two';"];
        for (int at = 0, block = 0; at < audio.Length; at += interval == 0 ? audio.Length : interval)
        {
            sent.AddRange(audio.Skip(at).Take(interval == 0 ? audio.Length : interval));
            // No block follows the last piece of audio. At interval 1000 there are four: first
            // title, a lone zero byte, second title, first again. The zero byte reports no title,
            // hence the three expected below.
            if (interval > 0 && at + interval < audio.Length)
                sent.AddRange(blocks[block++ % blocks.Length] is var text && text.Length > 0 ? Block(text) : [0]);
        }
        var titles = new List<string>();

        using var stream = new IcyStream(new Trickle([.. sent]), interval, titles.Add, CancellationToken.None);
        var read = new MemoryStream();
        stream.CopyTo(read);

        Assert.Equal(audio, read.ToArray());
        // Position counts the audio alone, without the metadata taken out.
        Assert.Equal(audio.Length, stream.Position);
        if (interval == 1000)
            Assert.Equal(["First song", "Ünïcode – two", "First song"], titles);
    }

    [Fact]
    public async Task The_queue_sounds_once_primed_never_waits_to_be_read_and_lets_its_writer_go_when_cancelled()
    {
        var queue = new SampleQueue(2);
        var heard = new float[AudioClip.SampleRate / 2];
        using var cancel = new CancellationTokenSource();

        Assert.True(queue.Write(Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2).ToArray(), cancel.Token));
        // Half a second's worth is too little to start on, so the reader gets silence at once and
        // the queue keeps what it has.
        Assert.Equal(0, queue.Read(heard));
        Assert.All(heard, sample => Assert.Equal(0, sample));

        Assert.True(queue.Write(Enumerable.Repeat(0.5f, AudioClip.SampleRate).ToArray(), cancel.Token));
        Assert.Equal(heard.Length, queue.Read(heard));
        Assert.All(heard, sample => Assert.Equal(0.5f, sample));

        // Full: the writer waits for room until it is told to stop.
        var writing = Task.Run(() => queue.Write(new float[3 * AudioClip.SampleRate], cancel.Token));
        // Gives the writer time to fill the queue and start waiting.
        await Task.Delay(100);
        Assert.False(writing.IsCompleted);
        await cancel.CancelAsync();
        Assert.False(await writing.WaitAsync(TimeSpan.FromSeconds(2)));

        queue.Complete();
        while (!queue.IsDrained)
            queue.Read(heard);
        // What the two finished writes put in must all come out; the cancelled one may have added
        // some before it was stopped.
        Assert.True(queue.Taken >= (long)(1.5 * AudioClip.SampleRate));
    }
}
