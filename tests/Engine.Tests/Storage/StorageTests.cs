/*
 * Checks that saved files survive failures and restarts. The tests hook into SafeFile through its
 * static BeforeStep, which is called with the file and the step about to run: one test throws from
 * it, another records the order of steps. The preference tests go through Prefs and a HeadlessHost
 * on the same folder, where a frame brings changes to the disk and a second host stands for a
 * restart.
 */
using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Fill)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    [InlineData(null)]
    public void A_write_that_fails_at_any_step_or_half_way_leaves_the_old_file_and_nothing_else(WriteStep? failing)
    {
        using var host = new HeadlessHost(dataFolder: folder);
        var path = Path.Combine(folder, "save");
        SafeFile.WriteText(path, "old");
        // Set only after "old" is written, so that the first write passes. When failing is null no
        // step equals it, the hook lets all of them through, and the failure comes from inside the
        // content callback with "ne" already written.
        SafeFile.BeforeStep = (_, step) => FailIf(step == failing);

        Assert.Throws<IOException>(() =>
            SafeFile.Write(
                path,
                file =>
                {
                    file.Write("ne"u8);
                    FailIf(failing is null);
                    file.Write("w"u8);
                }
            )
        );

        // The half-written file must be gone as well, not merely left under another name.
        Assert.Equal([path], Directory.GetFiles(folder));
        Assert.Equal("old", File.ReadAllText(path));
        // With the hook gone the same path must be writable again, so a failed write leaves
        // nothing behind that blocks the next.
        SafeFile.BeforeStep = null;
        SafeFile.WriteText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void The_folder_is_flushed_after_each_rename_so_that_a_power_cut_cannot_undo_it()
    {
        using var host = new HeadlessHost(dataFolder: folder);
        var path = Path.Combine(folder, "save");
        List<(string, WriteStep)> steps = [];
        SafeFile.BeforeStep = (file, step) => steps.Add((Path.GetFileName(file), step));

        SafeFile.WriteText(path, "new");
        SafeFile.SetAside(path);

        // The content is flushed before the rename, so the final name does not come to stand for
        // bytes that are not yet on the disk. The folder is flushed after it, because the new name
        // is kept in the folder. Setting aside is a rename too and reports its flush under the new
        // name.
        Assert.Equal(
            [
                ("save", WriteStep.Create),
                ("save", WriteStep.Fill),
                ("save", WriteStep.Flush),
                ("save", WriteStep.Rename),
                ("save", WriteStep.FlushFolder),
                ("save.damaged", WriteStep.FlushFolder),
            ],
            steps
        );
    }

    [Fact]
    public void Preferences_reach_the_disk_within_their_frame_and_come_back_exactly()
    {
        var date = new DateTime(2026, 1, 2, 3, 4, 5, 678);
        var host = new HeadlessHost(dataFolder: folder);
        // A float cannot hold this number: near 64 billion its neighbours lie 4096 apart, while a
        // double keeps the .125 exactly.
        Prefs.SetDouble("end", 63_900_000_000.125);
        Prefs.SetDate("day", date);
        Prefs.SetBool("gone", true);
        Prefs.Delete("gone");
        host.Step();
        // The first host has not been disposed, so the file must come from the single frame, not
        // from a shutdown.
        Assert.NotEmpty(Directory.GetFiles(folder));

        using var restarted = new HeadlessHost(dataFolder: folder);
        Assert.Equal(
            (63_900_000_000.125, date, false),
            (Prefs.GetDouble("end"), Prefs.GetDate("day"), Prefs.Has("gone"))
        );
    }

    [Theory]
    [InlineData("{\"volume\": \"0.")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void Damaged_preferences_are_set_aside_and_the_defaults_used(string damaged)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), damaged);
        using var host = new HeadlessHost(dataFolder: folder);

        Assert.Equal(1, Prefs.GetFloat("volume", 1));
        // The change causes a save in the next frame, which must not cost the damaged text: it has
        // to be found unaltered under the new name.
        Prefs.SetFloat("volume", 0);
        host.Step();

        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, "preferences.json.damaged")));
    }

    private static void FailIf(bool fails)
    {
        if (fails)
            throw new IOException("No space left on device.");
    }
}
