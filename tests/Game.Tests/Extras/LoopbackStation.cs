/*
 * Accepts connections in Serve and hands each to its own Answer task, which reads the request and
 * picks a behaviour by path. Play streams the song at the pace of a live station and, when the
 * client asked for it, weaves in title blocks as the ICY protocol does. One cancellation token
 * runs through accepting, reading, writing and waiting, so either Dispose or the time limit ends
 * every task. Address can be asked for as soon as the constructor returns.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>
/// A small HTTP server on the loopback address that plays a station the way real ones do, and does what real ones do
/// wrong: each path is one behaviour. It serves for a bounded time and stops when disposed.
/// </summary>
internal sealed class LoopbackStation : IDisposable
{
    /// <summary>
    /// Has no case of its own in Answer: any path not listed there, this one included, plays the
    /// song.
    /// </summary>
    public const string Good = "/good";
    public const string Missing = "/missing";
    public const string Page = "/page";
    public const string Stall = "/stall";
    public const string Cut = "/cut";
    public const string Garbage = "/garbage";
    public const string Redirect = "/redirect";

    public const string StationName = "Loopback FM";
    /// <summary>
    /// Song bytes between two title blocks. The client learns the number from the icy-metaint
    /// header and counts by it, so Play must keep to it exactly.
    /// </summary>
    private const int MetaInterval = 8000;
    /// <summary>
    /// 16000 bytes a second is 128 kbit/s, the rate of the song's frames; a song of another rate
    /// would be played too fast or too slowly.
    /// </summary>
    private const int BytesPerSecond = 16000;
    private static readonly TimeSpan LongestServing = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Port 0 lets the system choose; the real number is known only after Start, which the
    /// constructor calls before anyone can ask for Address.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] song;

    public LoopbackStation(byte[] song)
    {
        this.song = song;
        listener.Start();
        stop.CancelAfter(LongestServing);
        _ = Task.Run(Serve);
    }

    public string Address(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception problem)
                when (problem is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a client on the stalled path does not keep the next one from being
            // accepted.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        // Closes the connection when Answer returns. For the cut path this is the fault itself:
        // the stream ends in the middle of a frame.
        using var _ = client;
        // A client that hangs up and a server that is stopped are both normal ends of an answer,
        // so their exceptions are swallowed.
        try
        {
            var stream = client.GetStream();
            var request = await ReadRequest(stream);
            // "GET /good HTTP/1.0" gives "/good". An empty request has no second word and falls
            // back to "/", which plays the song.
            string path = request.Split(' ').ElementAtOrDefault(1) ?? "/";
            bool wantsMeta = request.Contains("Icy-MetaData: 1", StringComparison.OrdinalIgnoreCase);
            switch (path)
            {
                case Missing:
                    await Head(stream, "404 Not Found", "text/plain", "Content-Length: 9\r\n");
                    await stream.WriteAsync("not found"u8.ToArray(), stop.Token);
                    break;
                case Page:
                    byte[] page = Encoding.UTF8.GetBytes(
                        "<html><body><h1>Our station</h1><p>Listen in the app!</p></body></html>"
                    );
                    await Head(stream, "200 OK", "text/html; charset=utf-8", $"Content-Length: {page.Length}\r\n");
                    await stream.WriteAsync(page, stop.Token);
                    break;
                case Redirect:
                    await Head(
                        stream,
                        "302 Found",
                        "text/plain",
                        $"Location: {Address(Good)}\r\nContent-Length: 0\r\n"
                    );
                    break;
                case Stall:
                    // The client gets a proper header and then no sound at all, while the
                    // connection stays open.
                    await Head(stream, "200 OK", "audio/mpeg", "");
                    await Task.Delay(TimeSpan.FromSeconds(60), stop.Token);
                    break;
                case Cut:
                    await Head(stream, "200 OK", "audio/mpeg", "");
                    // Two whole frames and part of a third: 128 kbit/s frames are 417 or 418 bytes.
                    await stream.WriteAsync(song.AsMemory(0, 1000), stop.Token);
                    break;
                case Garbage:
                    await Head(stream, "200 OK", "audio/mpeg", "");
                    var noise = new byte[BytesPerSecond / 10];
                    // A fixed seed makes the noise the same in each run. 1600 bytes every 100 ms
                    // keep the pace of a real stream.
                    var random = new Random(5);
                    while (!stop.IsCancellationRequested)
                    {
                        random.NextBytes(noise);
                        await stream.WriteAsync(noise, stop.Token);
                        await Task.Delay(100, stop.Token);
                    }
                    break;
                default:
                    await Play(stream, wantsMeta);
                    break;
            }
        }
        catch (Exception problem)
            when (problem is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        { }
    }

    /// <summary>The song round and round at its own pace, after a first second at once, with a title block now and then.</summary>
    private async Task Play(NetworkStream stream, bool meta)
    {
        await Head(
            stream,
            "200 OK",
            "audio/mpeg",
            $"icy-name: {StationName}\r\n" + (meta ? $"icy-metaint: {MetaInterval}\r\n" : "")
        );
        int sent = 0;
        int untilMeta = MetaInterval;
        int position = 0;
        var started = DateTime.UtcNow;
        while (!stop.IsCancellationRequested)
        {
            // Never reads past the next title block, so untilMeta reaches exactly zero: 8000 bytes
            // go out as eight pieces of 1000.
            int chunk = Math.Min(1000, meta ? untilMeta : 1000);
            var piece = new byte[chunk];
            for (int i = 0; i < chunk; i++)
                piece[i] = song[(position + i) % song.Length];
            position = (position + chunk) % song.Length;
            await stream.WriteAsync(piece, stop.Token);
            sent += chunk;
            untilMeta -= chunk;
            if (meta && untilMeta == 0)
            {
                byte[] text = Encoding.UTF8.GetBytes("StreamTitle='Copper Pans';");
                // The protocol counts titles in blocks of 16 bytes, rounded up. These 26 bytes
                // give (26 + 15) / 16 = 2 blocks, so a length byte of 2 is followed by 32 bytes,
                // the last six left as zeros.
                int blocks = (text.Length + 15) / 16;
                var block = new byte[1 + blocks * 16];
                block[0] = (byte)blocks;
                text.CopyTo(block, 1);
                await stream.WriteAsync(block, stop.Token);
                untilMeta = MetaInterval;
            }
            // The first 16000 bytes are due at once, which lets a player fill its buffer; 32000
            // sent bytes are due one second after the start. Title blocks are not counted in sent,
            // as they carry no sound.
            var due = started + TimeSpan.FromSeconds((sent - BytesPerSecond) / (double)BytesPerSecond);
            if (due > DateTime.UtcNow)
                await Task.Delay(due - DateTime.UtcNow, stop.Token);
        }
    }

    /// <summary>
    /// Each line in extra must end with its own line break, since the blank line that closes the
    /// header is added right after it.
    /// </summary>
    private async Task Head(NetworkStream stream, string status, string type, string extra) =>
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.0 {status}\r\nContent-Type: {type}\r\n{extra}\r\n"),
            stop.Token
        );

    private async Task<string> ReadRequest(NetworkStream stream)
    {
        var text = new StringBuilder();
        var buffer = new byte[1024];
        // Searches the whole text so far, because the blank line may be split between two reads.
        // Reading also ends when the client closes or at about 16 KB.
        while (!text.ToString().Contains("\r\n\r\n", StringComparison.Ordinal) && text.Length < 16384)
        {
            int read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
                break;
            text.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return text.ToString();
    }
}
