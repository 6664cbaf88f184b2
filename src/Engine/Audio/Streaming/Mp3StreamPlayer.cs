using System.Net;
using System.Net.Http.Headers;

namespace Brindlemoor.Engine.Audio;

/// <summary>
/// Plays an internet radio station: an endless MPEG audio body over HTTP, with or without the metadata blocks that
/// such servers put between its bytes.
/// </summary>
public sealed class Mp3StreamPlayer : Mp3Player
{
    private const int MostRedirects = 5;

    /// <summary>Larger blocks than this are no station's: the answer is refused.</summary>
    private const int LongestInterval = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = true,
                MaxAutomaticRedirections = MostRedirects,
                ConnectTimeout = TimeSpan.FromSeconds(8),
                AutomaticDecompression = DecompressionMethods.None,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        }
    );

    private volatile string? stationName;
    private volatile string? title;

    /// <summary>The address that <see cref="Play"/> opens: http or https.</summary>
    public string? Source { get; set; }

    /// <summary>The name that the station gives itself, once it has answered.</summary>
    public string? StationName => stationName;

    /// <summary>What the station says it is playing, when it says.</summary>
    public string? Title => title;

    public void Play()
    {
        stationName = title = null;
        if (!Uri.TryCreate(Source, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Begin(_ => throw new SourceException("not an internet address"));
            return;
        }
        Begin(playback => Read(address, playback));
    }

    private long Read(Uri address, Playback playback)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.Add("Icy-MetaData", "1");
        request.Headers.UserAgent.Add(new ProductInfoHeaderValue("Brindlemoor", "1"));
        using var response = Client
            .Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, playback.Token)
            .GetAwaiter()
            .GetResult();
        if (!response.IsSuccessStatusCode)
            throw new SourceException($"HTTP {(int)response.StatusCode}");
        if (response.Content.Headers.ContentType?.MediaType is { } type && !IsAudio(type))
            throw new SourceException($"not audio ({type})");
        stationName = Header(response, "icy-name");
        int interval = 0;
        if (Header(response, "icy-metaint") is { } given)
        {
            if (!int.TryParse(given, out interval) || interval is < 0 or > LongestInterval)
                throw new SourceException("bad metadata interval");
        }

        var body = response.Content.ReadAsStream(playback.Token);
        using var audio = new IcyStream(body, interval, text => title = text, playback.Token);
        return Mp3Decoding.RunEndless(audio, playback.Queue, playback.Progress, playback.Token);
    }

    /// <summary>Stations label MPEG audio in several ways, and some not at all.</summary>
    private static bool IsAudio(string type) =>
        type.StartsWith("audio/", StringComparison.OrdinalIgnoreCase)
        || type.Equals("application/octet-stream", StringComparison.OrdinalIgnoreCase);

    private static string? Header(HttpResponseMessage response, string name) =>
        response.Headers.TryGetValues(name, out var values) || response.Content.Headers.TryGetValues(name, out values)
            ? values.FirstOrDefault()?.Trim()
            : null;
}
