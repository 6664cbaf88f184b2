/*
 * Runs the programs icecast2 and ezstream, which must be installed, to give tests a genuine MP3
 * stream. The constructor writes the playlist and both configurations into a temporary folder,
 * starts the server, waits until it answers and only then starts the feeder, which needs a server
 * to connect to. It returns once the mount answers with success, so Address can be used at once.
 * Both configurations must agree on port and password.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>A real Icecast server on the loopback address, fed with a playlist by ezstream. Both end when disposed.</summary>
internal sealed class Icecast : IDisposable
{
    public const string StationName = "Brindlemoor Test Icecast";
    public const string Mount = "/radio.mp3";
    private const string Password = "loopback-only";

    private readonly string folder = Directory.CreateTempSubdirectory("brindlemoor-icecast-").FullName;
    /// <summary>
    /// Picked before the constructor's body runs, since both configuration files have to name it.
    /// </summary>
    private readonly int port = FreePort();
    private readonly Process server;
    private readonly Process feeder;

    public Icecast(IEnumerable<string> songs)
    {
        string logs = Path.Combine(folder, "log");
        Directory.CreateDirectory(logs);
        File.WriteAllLines(Path.Combine(folder, "playlist.m3u"), songs);
        // The server will not run as root without giving its rights away.
        string owner =
            Environment.UserName == "root"
                ? "<changeowner><user>nobody</user><group>nogroup</group></changeowner>"
                : "";
        // Root creates the log folder, but the server then runs as nobody, so the folder is opened
        // to everyone. Windows has no such file modes, and the call would throw there.
        if (owner.Length > 0 && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(logs, (UnixFileMode)0b111_111_111);
        File.WriteAllText(
            Path.Combine(folder, "icecast.xml"),
            $"""
            <icecast>
              <limits><clients>8</clients><sources>1</sources></limits>
              <authentication><source-password>{Password}</source-password><admin-password>{Password}</admin-password></authentication>
              <hostname>127.0.0.1</hostname>
              <listen-socket><port>{port}</port><bind-address>127.0.0.1</bind-address></listen-socket>
              <fileserve>0</fileserve>
              <paths><basedir>{folder}</basedir><logdir>{logs}</logdir><webroot>{folder}</webroot><adminroot>{folder}</adminroot></paths>
              <logging><accesslog>-</accesslog><errorlog>-</errorlog><loglevel>2</loglevel></logging>
              <security><chroot>0</chroot>{owner}</security>
            </icecast>
            """
        );
        string feed = Path.Combine(folder, "ezstream.xml");
        File.WriteAllText(
            feed,
            $"""
            <ezstream>
              <servers><server><hostname>127.0.0.1</hostname><port>{port}</port><password>{Password}</password></server></servers>
              <streams><stream><mountpoint>{Mount}</mountpoint><format>MP3</format><stream_name>{StationName}</stream_name></stream></streams>
              <intakes><intake><type>playlist</type><filename>{Path.Combine(
                folder,
                "playlist.m3u"
            )}</filename></intake></intakes>
            </ezstream>
            """
        );
        // It refuses a configuration that others could read, since it holds the password.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(feed, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        server = Start("icecast2", "-c", Path.Combine(folder, "icecast.xml"));
        WaitFor(() => Answers("/"), "the server to listen");
        feeder = Start("ezstream", "-c", feed);
        WaitFor(() => Answers(Mount), "the stream to be fed");
    }

    public string Address => $"http://127.0.0.1:{port}{Mount}";

    public void Dispose()
    {
        foreach (var process in new[] { feeder, server })
        {
            if (process is null || process.HasExited)
                continue;
            process.Kill();
            // Kill only asks for the end; waiting for it keeps the folder from being deleted under
            // a process that still uses it.
            process.WaitForExit();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Sends a bare HTTP/1.0 request and looks at up to 64 bytes of the reply. For "/" any byte
    /// will do, since even an error page shows that the server listens. For the mount the status
    /// must be 200: "HTTP/1.0 200 OK" passes and "HTTP/1.0 404" does not. A refused connection
    /// means not yet, so WaitFor tries again.
    /// </summary>
    private bool Answers(string path)
    {
        try
        {
            using var client = new TcpClient("127.0.0.1", port);
            var stream = client.GetStream();
            stream.Write(System.Text.Encoding.ASCII.GetBytes($"GET {path} HTTP/1.0\r\n\r\n"));
            var buffer = new byte[64];
            int read = stream.Read(buffer);
            return path == "/" ? read > 0 : System.Text.Encoding.ASCII.GetString(buffer, 0, read).Contains(" 200 ");
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>
    /// Checks the condition before the first pause, then every 100 ms, and fails the test after 20
    /// seconds instead of hanging.
    /// </summary>
    private static void WaitFor(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"Waited too long for {what}.");
            Thread.Sleep(100);
        }
    }

    private static Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Redirected output has to be read, or a talkative program would block once the pipe is
        // full. With no handler attached, the text is dropped.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port, whose number must be read before the probe
        // stops.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
