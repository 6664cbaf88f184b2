/*
 * Gives the bug report tests a real HTTP server in their own process. The constructor picks a
 * port, starts listening and leaves Serve running in the background, which hands each request to
 * Answer on a task of its own. A test passes Settings to the game, lets it send, and then reads
 * Asked and Posted. Behaviour changes only the answer to the card's post; Dispose ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using MimeKit;

namespace Brindlemoor.Game.Tests.Services;

/// <summary>
/// Stands on loopback for both the issue board's API and the developers' relay: it answers the board and list lookups
/// and keeps every form that is posted to it.
/// </summary>
internal sealed class LoopbackRelay : IDisposable
{
    /// <summary>
    /// Made-up values, kept as constants so that tests can search logs and messages for them.
    /// </summary>
    public const string Key = "0123456789abcdef0123456789abcdef";
    public const string Token = "fedcba9876543210fedcba9876543210fedcba9876543210fedcba9876543210";

    private readonly HttpListener listener = new();

    public LoopbackRelay(string behaviour = "answers")
    {
        Behaviour = behaviour;
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>"answers", "fails" (a 500 for the card) or "stalls" (no answer for the card in time).</summary>
    public string Behaviour { get; }
    public int Port { get; }

    /// <summary>Each posted form by its path, its parts in the order sent.</summary>
    public List<(string Path, Multipart Form)> Posted { get; } = [];

    /// <summary>
    /// Path and query of every request in order of arrival, posts included.
    /// </summary>
    public List<string> Asked { get; } = [];

    /// <summary>
    /// A port given here replaces the relay's own in both addresses, which lets a test aim the game
    /// at a port where nothing listens.
    /// </summary>
    public string Settings(float timeout = 5, int? port = null) =>
        $$"""
            { "bugReport": { "api": "http://127.0.0.1:{{port ?? Port}}/", "relay": "http://127.0.0.1:{{port ?? Port}}/",
              "key": "{{Key}}", "token": "{{Token}}", "timeoutSeconds": {{timeout}} } }
            """;

    /// <summary>
    /// Port 0 lets the system choose a free port. The probe is closed on return, so the number can
    /// then be listened on, or left unused to have connections refused.
    /// </summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception problem) when (problem is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw, which is the normal way out
                // of the loop.
                return;
            }
            // Not awaited, so a stalled card does not hold up other requests.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        var path = request.Url!.AbsolutePath;
        lock (Asked)
            Asked.Add(request.Url.PathAndQuery);
        // The answers form a chain: the member's boards lead to b1, that board to list l1, and the
        // card's post to card42, which the attachments quote. Another board comes first, so taking
        // the first one would fail.
        string answer = path switch
        {
            "/1/members/me" =>
                """{ "boards": [ { "name": "Other", "id": "b0" }, { "name": "BXM - BUGS", "id": "b1" } ] }""",
            "/1/boards/b1" => """{ "lists": [ { "name": "BUG REPORTS", "id": "l1" } ] }""",
            "/trello/" => "card42",
            _ => "ok",
        };
        if (request.HttpMethod == "POST")
        {
            var body = new MemoryStream();
            await request.InputStream.CopyToAsync(body);
            body.Position = 0;
            // The boundary between the parts stands in the HTTP header and not in the body, so the
            // content type has to be passed in.
            var form = (Multipart)MimeEntity.Load(ContentType.Parse(request.ContentType!), body);
            // Kept before the behaviour is applied, so a post that fails or stalls is recorded as
            // well.
            lock (Posted)
                Posted.Add((path, form));
            if (path == "/trello/" && Behaviour == "fails")
                context.Response.StatusCode = 500;
            if (path == "/trello/" && Behaviour == "stalls")
                await Task.Delay(TimeSpan.FromSeconds(4));
        }
        var bytes = Encoding.UTF8.GetBytes(answer);
        // A caller that gave up after its timeout has closed the connection, and writing to it may
        // then throw; that is expected here.
        try
        {
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception problem)
            when (problem is HttpListenerException or ObjectDisposedException or InvalidOperationException) { }
    }
}
