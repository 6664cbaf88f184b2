/*
 * Checks how the data folder is tidied and how settings.json is read. Each test lays out files
 * under Data first and only then starts a HeadlessHost on that folder, since the host has to meet
 * them as an earlier run would have left them. The static Prefs and SettingsFile are then asked,
 * and host.Entries shows whether a refusal was logged as a warning. WithSettings and Leftover
 * build the two kinds of layout.
 */
using Brindlemoor.Engine.Storage;

namespace Brindlemoor.Engine.Tests.Storage;

/// <summary>What else the data folder holds: leftovers of killed writers, and files named by the settings.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Data is a subfolder of this one, so a test can place things beside the data folder, outside
    /// its bounds, and Dispose still removes them together.
    /// </summary>
    private readonly string parent = Directory.CreateTempSubdirectory("brindlemoor-").FullName;

    private string Data => Path.Combine(parent, "data");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    [Fact]
    public void A_start_removes_old_leftovers_and_those_of_ended_writers_from_every_folder_and_leaves_the_rest()
    {
        // A process that has run to its end supplies the id of a writer that is gone. Its Id stays
        // readable until the object is disposed.
        using var ended = System.Diagnostics.Process.Start("true")!;
        ended.WaitForExit();
        int running = Environment.ProcessId;
        // Either reason is enough for removal: the first two are old although their writer, this
        // test process, still runs, and the third is brand new but its writer has ended. The last
        // two also lie in a subfolder.
        string[] old =
        [
            Leftover("preferences.json", hoursAgo: 2, running),
            Leftover("Saves/sheet_v1.json", hoursAgo: 30, running),
            Leftover("Saves/quicksave.bxsave", hoursAgo: 0, ended.Id),
        ];
        // A fresh leftover of a running writer may be a write still under way, so it stays, and so
        // does a file that is no leftover.
        string[] kept =
        [
            Leftover("preferences.json", hoursAgo: 0, running),
            Leftover("notes.txt", hoursAgo: 0, running, tmp: false),
        ];

        using var host = new HeadlessHost(dataFolder: Data);
        Prefs.Has("anything");

        // Both sides are sorted because GetFiles promises no order. The exact match also shows
        // that starting and asking for a preference put no new file in the folder.
        Assert.Equal(kept.Order(), Directory.GetFiles(Data, "*", SearchOption.AllDirectories).Order());
        Assert.All(old, path => Assert.False(File.Exists(path)));
    }

    /// <summary>
    /// The first argument is raw JSON, quotes included, which is how null and an empty text can be
    /// told apart. Those two mean that no file is named, so they give null without a warning. A
    /// path that steps out of a subfolder but stays inside Data is allowed and comes back in its
    /// shortened form.
    /// </summary>
    [Theory]
    [InlineData("\"analytics.jsonl\"", "analytics.jsonl")]
    [InlineData("\"logs/../analytics.jsonl\"", "analytics.jsonl")]
    [InlineData("\"logs/a.jsonl\"", "logs/a.jsonl")]
    [InlineData("\"\"", null)]
    [InlineData("null", null)]
    public void A_setting_may_name_a_file_inside_the_data_folder(string value, string? inside)
    {
        using var host = WithSettings(value);

        Assert.Equal(inside is null ? null : Path.Combine(Data, inside), SettingsFile.PathOf("file"));
        Assert.DoesNotContain(host.Entries, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// "../data-twin/x" begins with the same characters as the data folder's own path, so comparing
    /// text without a closing separator would let it in. "logs/../../x" goes one level down and two
    /// up, ending beside Data. "." and "logs/" name folders, a zero character cannot stand in a
    /// path, and the last three are not texts at all.
    /// </summary>
    [Theory]
    [InlineData("\"../../../../elsewhere/x\"")]
    [InlineData("\"../data-twin/x\"")]
    [InlineData("\"logs/../../x\"")]
    [InlineData("\"/tmp/x\"")]
    [InlineData("\".\"")]
    [InlineData("\"logs/\"")]
    [InlineData("\"a\\u0000b\"")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("3")]
    public void A_setting_that_leads_anywhere_else_is_refused_and_said(string value)
    {
        using var host = WithSettings(value);

        Assert.Null(SettingsFile.PathOf("file"));
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("file"));
    }

    /// <summary>Links inside the data folder that lead out of it, and the game's own files, which a write would spoil.</summary>
    [Theory]
    [InlineData("\"out.jsonl\"")]
    [InlineData("\"logs/a.jsonl\"")]
    [InlineData("\"settings.json\"")]
    [InlineData("\"Preferences.json\"")]
    [InlineData("\"Saves/mobileProgressSave_Data.bxsave\"")]
    [InlineData("\"output_log.txt\"")]
    public void A_setting_that_leads_out_through_a_link_or_onto_the_games_own_files_is_refused(string value)
    {
        string outside = Path.Combine(parent, "outside");
        Directory.CreateDirectory(outside);
        Directory.CreateDirectory(Data);
        // The link's target does not exist, so the link has to be looked at itself: a check that
        // asks only whether the file exists would see nothing there.
        File.CreateSymbolicLink(Path.Combine(Data, "out.jsonl"), Path.Combine(outside, "x"));
        // Here the folder on the way is the link, so "logs/a.jsonl" looks harmless as text and
        // leaves Data only once its parent is resolved.
        Directory.CreateSymbolicLink(Path.Combine(Data, "logs"), outside);

        using var host = WithSettings(value);

        Assert.Null(SettingsFile.PathOf("file"));
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("file"));
    }

    [Fact]
    public void A_setting_longer_than_any_needs_is_ignored_and_said()
    {
        // One character over the limit, the smallest length that must be refused.
        using var host = WithSettings($"\"{new string('k', SettingsFile.LongestValue + 1)}\"");

        Assert.Null(SettingsFile.Get("file"));
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("file"));
    }

    /// <summary>
    /// In turn: an object never closed, an empty file, a list and a bare text where an object is
    /// needed, and characters that are no JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"file\": \"a.jsonl\"")]
    [InlineData("")]
    [InlineData("[{\"file\": \"a.jsonl\"}]")]
    [InlineData("\"file\"")]
    [InlineData("\u0000\u00ff{")]
    public void Damaged_settings_are_ignored_with_a_warning_and_left_as_they_are(string damaged)
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, SettingsFile.FileName), damaged);
        using var host = new HeadlessHost(dataFolder: Data);

        // A missing section comes back as an empty collection, not as null, so callers can go
        // through it without a check.
        Assert.Equal((null, 0), (SettingsFile.Get("file"), SettingsFile.Section("file").Count));
        Assert.Contains(host.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("is ignored"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(Data, SettingsFile.FileName)));
    }

    [Fact]
    public void A_text_broken_off_inside_a_character_is_ignored_and_said_and_the_other_settings_still_read()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(
            Path.Combine(Data, SettingsFile.FileName),
            """{"file": "\ud800", "section": {"broken": "a\udc00", "whole": "ok"}}"""
        );
        using var host = new HeadlessHost(dataFolder: Data);

        Assert.Null(SettingsFile.Get("file"));
        Assert.Null(SettingsFile.PathOf("file"));
        Assert.Equal(new Dictionary<string, string> { ["whole"] = "ok" }, SettingsFile.Section("section"));
        // The warning names a nested value by its section and key joined with a dot.
        Assert.Contains(
            host.Entries,
            entry => entry.Level == LogLevel.Warning && entry.Text.Contains("section.broken")
        );
    }

    /// <summary>
    /// Writes value into the file unquoted, so callers pass finished JSON and can try numbers,
    /// lists or null. The file must be written before the host is made. The caller owns the host
    /// and disposes it.
    /// </summary>
    private HeadlessHost WithSettings(string value)
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, SettingsFile.FileName), $$"""{"file": {{value}}}""");
        return new HeadlessHost(dataFolder: Data);
    }

    /// <summary>
    /// Writes a file and returns its full path. With tmp the name becomes, for example,
    /// "preferences.json.123-2.tmp" for writer 123; having the hours in it keeps two leftovers of
    /// the same file and writer from overwriting each other.
    /// </summary>
    private string Leftover(string file, int hoursAgo, int writer, bool tmp = true)
    {
        string path = Path.Combine(Data, tmp ? $"{file}.{writer}-{hoursAgo}.tmp" : file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "half");
        // Has to follow the write, which would set the time to now again.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddHours(-hoursAgo));
        return path;
    }
}
