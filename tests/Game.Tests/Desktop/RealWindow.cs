using System.Diagnostics;

namespace Brindlemoor.Game.Tests.Desktop;

/// <summary>The real executable on a virtual X display of its own, worked with real key and mouse events.</summary>
internal sealed class RealWindow : IDisposable
{
    /// <summary>How long the game may take to get to what is waited for before it counts as stuck, on a machine as loaded as any.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string home = Directory.CreateTempSubdirectory("brindlemoor-window-").FullName;
    private readonly Process server;
    private readonly Process game;
    private readonly string display;

    public RealWindow()
    {
        server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        display = ":" + server.StandardOutput.ReadLine();
        game = Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Brindlemoor.dll"));
    }

    public string DataFolder => Path.Combine(home, "Brindlemoor");

    /// <summary>Runs xdotool with those words.</summary>
    public void Send(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    public void WaitForFile(string pattern)
    {
        var waited = Stopwatch.StartNew();
        while (!Directory.EnumerateFiles(home, pattern, SearchOption.AllDirectories).Any())
        {
            Assert.False(game.HasExited, "The game has ended.");
            Assert.True(waited.Elapsed < Patience, $"The game wrote no {pattern}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Waits for the game to write that file, reads it with <paramref name="readSave"/>, and takes it away, so that the next
    /// call waits for the next one.
    /// </summary>
    public T NextSave<T>(string fileName, Func<T> readSave)
    {
        WaitForFile(fileName);
        var read = readSave();
        foreach (string path in Directory.EnumerateFiles(home, fileName, SearchOption.AllDirectories))
            File.Delete(path);
        return read;
    }

    /// <summary>Waits until the game's log has said that, as the developer's console would show it.</summary>
    public void WaitForLog(string text) => Assert.True(Logs(text, Patience), $"The game never logged \"{text}\".");

    /// <summary>Whether the game's log says that within the time given; a person who sees nothing happen tries again.</summary>
    public bool Logs(string text, TimeSpan within)
    {
        var waited = Stopwatch.StartNew();
        string log = Path.Combine(DataFolder, "output_log.txt");
        while (!(File.Exists(log) && Said(log, text)))
        {
            Assert.False(game.HasExited, "The game has ended.");
            if (waited.Elapsed > within)
                return false;
            Thread.Sleep(100);
        }
        return true;
    }

    private static bool Said(string log, string text)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(home, recursive: true);
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            Environment =
            {
                ["DISPLAY"] = display,
                ["XDG_DATA_HOME"] = home,
                ["XDG_DOCUMENTS_DIR"] = Path.Combine(home, "Documents"),
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }
}
