/*
 * Checks where a running game writes and whether it opens network sockets, by reading a system
 * call log. Run makes a temporary home and calls Trace, which starts this same assembly under
 * strace with the child command. That second process enters RunChild, plays, and prints the agreed
 * word only once it has played to the end. Findings then judges the log, after Joined has mended
 * calls split between threads. The exit code is 0 for a run within bounds, 1 for findings and 2
 * for wrong usage or a missing strace.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Brindlemoor.Content;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Game.Flow;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Workshop.Confinement;

/// <summary>
/// <c>confined SECONDS [--restaurant|--contest]</c>: plays the game as a player starts it, in a home folder of its own,
/// while strace watches every socket and every file that it writes; fails on a network socket and on a file written
/// anywhere but the user's data, cache and documents folders.
/// </summary>
internal static partial class ConfinedCommand
{
    public const string ChildCommand = "confined-once";

    private const string Playable = "playable";
    private const float LongestStart = 180;

    /// <summary>
    /// The first entry is strace's class of socket calls; the others are single calls that touch
    /// files. A file call added here is judged only if the Written pattern names it too.
    /// </summary>
    private static readonly string[] Traced =
    [
        "network",
        "open",
        "openat",
        "creat",
        "rename",
        "renameat",
        "renameat2",
        "mkdir",
        "mkdirat",
        "unlink",
        "unlinkat",
        "link",
        "linkat",
        "symlink",
        "symlinkat",
        "truncate",
    ];

    /// <summary>Kernel and device interfaces, such as a thread's name or a gamepad: no file of the user's.</summary>
    private static readonly string[] NoFiles = ["/dev/", "/proc/self/"];

    public static int Run(string[] args)
    {
        if (
            args is not ([_] or [_, "--restaurant" or "--contest"])
            || !float.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out float seconds)
            || seconds <= 0
        )
        {
            Console.Error.WriteLine("Usage: confined SECONDS [--restaurant|--contest]");
            return 2;
        }
        // "--contest" becomes "contest", the form that RunChild compares with; without an option
        // the edition is "phone".
        string edition = args.ElementAtOrDefault(1)?.TrimStart('-') ?? "phone";
        var home = Directory.CreateTempSubdirectory("brindlemoor-home");
        try
        {
            // The player's home is a subfolder, so the log, which lies beside it, stays out of the
            // folders being judged.
            string player = Path.Combine(home.FullName, "player");
            string[] trace;
            try
            {
                // Process.Start throws the exception caught below when it finds no strace to run.
                trace = Trace(home.FullName, player, edition, seconds);
            }
            catch (System.ComponentModel.Win32Exception)
            {
                Console.Error.WriteLine("The check watches the game with strace, which is not installed.");
                return 2;
            }
            // A path written many times counts once. Socket findings carry the whole line with its
            // thread number, so they merge only when the lines are identical.
            var findings = Findings(trace, player).Distinct().ToList();
            foreach (string finding in findings)
                Console.WriteLine(finding);
            Console.WriteLine(
                findings.Count == 0
                    ? $"The {edition} edition opened no network socket and wrote only to the user's own folders."
                    : $"The {edition} edition left its bounds {findings.Count} times."
            );
            return findings.Count == 0 ? 0 : 1;
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What in a trace breaks the bounds: a socket beyond this machine, or a file written outside the folders of the
    /// player whose home that is.
    /// </summary>
    internal static IEnumerable<string> Findings(IEnumerable<string> trace, string home)
    {
        string[] allowed =
        [
            Path.Combine(home, ".local", "share", "Brindlemoor") + "/",
            Path.Combine(home, ".cache") + "/",
            Path.Combine(home, "Documents") + "/",
        ];
        foreach (string line in Joined(trace))
        {
            // The group holds the address family: AF_INET is reported, while local and kernel
            // sockets pass. The result of the call is not looked at, so a failed attempt counts as
            // well.
            if (
                Socket().Match(line) is { Success: true } socket
                && socket.Groups[1].Value is not ("AF_UNIX" or "AF_LOCAL" or "AF_NETLINK")
            )
                yield return $"A network socket: {line}";
            // Opening for reading only does not match, nor does a call that failed: the result
            // must start with a digit, so "= 3" counts and "= -1 ENOENT" does not.
            if (!Written().IsMatch(line))
                continue;
            // Calls such as rename quote two paths, and both must be in bounds.
            foreach (Match quoted in Quoted().Matches(line))
            {
                string path = quoted.Groups[1].Value;
                // The slash added to the path lets the folder itself pass, as when .cache is
                // created, while the slash ending each allowed folder keeps out a sibling such as
                // Brindlemoor2. The last test admits parents such as .local/share, which must be
                // made first. A relative path matches none of these and is reported.
                bool inBounds =
                    allowed.Any(folder => (path + "/").StartsWith(folder, StringComparison.Ordinal))
                    || NoFiles.Any(prefix => path.StartsWith(prefix, StringComparison.Ordinal))
                    // A folder on the way to one of them.
                    || allowed.Any(folder => folder.StartsWith(path + "/", StringComparison.Ordinal));
                if (!inBounds)
                    yield return $"Written outside the user's folders: {path}";
            }
        }
    }

    /// <summary>Puts a call that another thread interrupted back together with its end.</summary>
    private static IEnumerable<string> Joined(IEnumerable<string> trace)
    {
        const string Unfinished = " <unfinished ...>";
        var pending = new Dictionary<string, string>();
        // "12 mkdir("/a", 0777 <unfinished ...>" waits under thread 12 until "12 <... mkdir
        // resumed>) = 0" arrives, and the two leave as "12 mkdir("/a", 0777) = 0". Without this
        // neither half would match Written. A call that never resumes is dropped.
        foreach (string line in trace)
        {
            string thread = line.Split(' ', 2)[0];
            if (line.EndsWith(Unfinished, StringComparison.Ordinal))
                pending[thread] = line[..^Unfinished.Length];
            else if (Resumed().Match(line) is { Success: true } resumed && pending.Remove(thread, out var start))
                yield return start + resumed.Groups[1].Value;
            else
                yield return line;
        }
    }

    private static string[] Trace(string home, string player, string edition, float seconds)
    {
        string log = Path.Combine(home, "strace.log");
        // With -f strace follows threads and child processes and puts their number before each
        // line, which Joined and the patterns rely on. With -o the log goes to a file, which
        // leaves standard output to the game's own message.
        string[] command =
        [
            "-f",
            "-qq",
            "-o",
            log,
            "-e",
            $"trace={string.Join(',', Traced)}",
            "dotnet",
            typeof(ConfinedCommand).Assembly.Location,
            ChildCommand,
            edition,
            seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ];
        var start = new ProcessStartInfo("strace", command)
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["HOME"] = player,
                // The graphics driver keeps its compiled shaders in the user's cache folder, found by this name.
                ["XDG_CACHE_HOME"] = Path.Combine(player, ".cache"),
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        // If set, these would take precedence over HOME and lead the game to folders outside the
        // temporary home.
        foreach (string name in new[] { "XDG_DATA_HOME", "XDG_CONFIG_HOME", "XDG_DOCUMENTS_DIR" })
            start.Environment.Remove(name);
        Directory.CreateDirectory(player);

        using (var child = Process.Start(start)!)
        {
            // Only the first line counts, so the child must print nothing before the agreed word.
            // If it ends silently, this is null and the check below throws.
            string? said = child.StandardOutput.ReadLine();
            child.WaitForExit();
            if (said != Playable || child.ExitCode != 0)
                throw new InvalidOperationException($"The game did not play its {edition} edition through.");
        }
        return File.ReadAllLines(log);
    }

    /// <summary><c>confined-once EDITION SECONDS</c>: the game started as the desktop starts it, in the user's folders.</summary>
    public static int RunChild(string[] args)
    {
        // The arguments come from Trace in this order, with the number in invariant form so that
        // both processes read it alike.
        string edition = args[0];
        float seconds = float.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        WarmStart.Use(Folders.UserCache);
        GlWindow.GoOffscreenWithoutDisplay();
        using var host = new WindowHost("Brindlemoor");
        if (edition == "contest")
            GameContent.StartContest();
        else
            GameContent.Start();
        _ = SoundLibrary.Prepare();
        var clock = Stopwatch.StartNew();
        // The contest has no kitchen to wait for.
        bool Playing() => edition == "contest" || GameManager.DuringGame;
        while (!Playing() && clock.Elapsed.TotalSeconds < LongestStart)
            host.Frame();
        // Leaving without the agreed word makes Trace throw, so a game that never started cannot
        // pass as one that wrote nothing.
        if (!Playing())
            return 1;

        // The restaurant is reached through the menu of the running game: Escape opens it, and a
        // second of frames passes before the click.
        if (edition == "restaurant")
        {
            var hands = new Hands(() => host.Frame());
            PlayFor(host, 2);
            hands.Press(Key.Escape);
            PlayFor(host, 1);
            hands.Click(Scene.FindAll<Selectable>().First(each => each.Name == "menu_new_restaurant"));
            clock.Restart();
            // The first kitchen may still count as being in play after the click, so the edition
            // is tested too. The restarted clock gives this second start its own 180 seconds.
            while (
                !(GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant)
                && clock.Elapsed.TotalSeconds < LongestStart
            )
                host.Frame();
            if (GameManager.Edition != GameEdition.Restaurant)
                return 1;
        }
        PlayFor(host, seconds);
        Console.WriteLine(Playable);
        return 0;
    }

    /// <summary>
    /// Measured by the wall clock, so the number of frames varies with the machine.
    /// </summary>
    private static void PlayFor(WindowHost host, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            host.Frame();
    }

    [GeneratedRegex(@"\bsocket\((AF_\w+)")]
    private static partial Regex Socket();

    /// <summary>A call that succeeded and made, changed or removed a file.</summary>
    [GeneratedRegex(
        @"^\d+\s+(?:(?:open|openat)\(.*(?:O_WRONLY|O_RDWR|O_CREAT|O_TRUNC)|(?:creat|mkdir|mkdirat|unlink|unlinkat|rename|renameat|renameat2|link|linkat|symlink|symlinkat|truncate)\().*\)\s+=\s+\d"
    )]
    private static partial Regex Written();

    [GeneratedRegex(@"^\d+\s+<\.\.\. \w+ resumed>(.*)$")]
    private static partial Regex Resumed();

    [GeneratedRegex(@"""([^""]*)""")]
    private static partial Regex Quoted();
}
