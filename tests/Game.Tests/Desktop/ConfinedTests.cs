/*
 * Feeds lines of a system call trace, written the way strace prints them, to
 * ConfinedCommand.Findings and checks which it reports for a given home folder. The lines are
 * plain text, so no file or socket is touched.
 */
using Brindlemoor.Workshop.Confinement;

namespace Brindlemoor.Game.Tests.Desktop;

public sealed class ConfinedTests
{
    private const string Home = "/home/player";

    /// <summary>
    /// Each line passes for its own reason: a local socket, a write below a Brindlemoor folder, the
    /// making of a shared parent folder, a read-only open, a call that failed with -1, or a path
    /// under /proc/self.
    /// </summary>
    [Theory]
    [InlineData("""7 socket(AF_UNIX, SOCK_STREAM|SOCK_CLOEXEC, 0) = 40""")]
    [InlineData("""7 socket(AF_NETLINK, SOCK_RAW|SOCK_CLOEXEC, NETLINK_KOBJECT_UEVENT) = 52""")]
    [InlineData(
        """7 openat(AT_FDCWD, "/home/player/.local/share/Brindlemoor/Saves/a.tmp", O_WRONLY|O_CREAT|O_TRUNC, 0644) = 9"""
    )]
    [InlineData("""7 rename("/home/player/.cache/Brindlemoor/x.tmp", "/home/player/.cache/Brindlemoor/x") = 0""")]
    [InlineData("""7 mkdir("/home/player/Documents", 0777) = 0""")]
    [InlineData("""7 mkdir("/home/player/.local", 0777) = 0""")]
    [InlineData("""7 openat(AT_FDCWD, "/etc/passwd", O_RDONLY|O_CLOEXEC) = 3""")]
    [InlineData("""7 openat(AT_FDCWD, "/etc/game.conf", O_RDWR|O_CREAT, 0644) = -1 EACCES (Permission denied)""")]
    [InlineData("""7 openat(AT_FDCWD, "/proc/self/task/9/comm", O_RDWR) = 12""")]
    public void What_stays_within_the_players_folders_is_no_finding(string line) =>
        Assert.Empty(ConfinedCommand.Findings([line], Home));

    /// <summary>
    /// A rename is judged by its target too: the source here lies in the game's own cache, yet
    /// .config/a is reported. A relative path such as output_log.txt also counts as elsewhere.
    /// Assert.Single demands exactly one finding per line.
    /// </summary>
    [Theory]
    [InlineData("""7 socket(AF_INET, SOCK_STREAM|SOCK_CLOEXEC, IPPROTO_TCP) = 41""", "network socket")]
    [InlineData("""7 socket(AF_INET6, SOCK_DGRAM, IPPROTO_IP) = 41""", "network socket")]
    [InlineData(
        """7 openat(AT_FDCWD, "/tmp/brindlemoor.log", O_WRONLY|O_CREAT|O_APPEND, 0644) = 9""",
        "/tmp/brindlemoor.log"
    )]
    [InlineData("""7 openat(AT_FDCWD, "output_log.txt", O_WRONLY|O_CREAT, 0644) = 9""", "output_log.txt")]
    [InlineData(
        """7 rename("/home/player/.cache/Brindlemoor/a", "/home/player/.config/a") = 0""",
        "/home/player/.config/a"
    )]
    [InlineData("""7 mkdir("/home/player/.local/share/Other", 0777) = 0""", "/home/player/.local/share/Other")]
    [InlineData("""7 unlink("/home/player/Desktop/note") = 0""", "/home/player/Desktop/note")]
    public void A_network_socket_or_a_file_written_elsewhere_is_found(string line, string told) =>
        Assert.Contains(told, Assert.Single(ConfinedCommand.Findings([line], Home)));

    [Fact]
    public void A_call_interrupted_by_another_thread_is_judged_whole()
    {
        // Thread 7's first half has the path but no result, its second the result but no path.
        // They must be joined by thread number across thread 8's line, whose read adds no finding.
        string[] trace =
        [
            """7 openat(AT_FDCWD, "/var/tmp/x", O_WRONLY|O_CREAT, 0644 <unfinished ...>""",
            """8 openat(AT_FDCWD, "/etc/hosts", O_RDONLY) = 4""",
            """7 <... openat resumed>) = 5""",
        ];
        Assert.Contains("/var/tmp/x", Assert.Single(ConfinedCommand.Findings(trace, Home)));
    }
}
