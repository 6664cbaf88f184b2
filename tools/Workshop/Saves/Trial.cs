/*
 * Starts the game in this process on a damaged pair of saves and turns the first thing found wrong
 * into a Verdict. Run calls RunOnce, again if the start was slow. RunOnce lays out the folder,
 * puts both halves through the game's reader, measures the start and hands the live session to
 * Check. Check judges the start, then the play, then the folder and the values in play. The checks
 * read the game through its static Me members, so they must run before the session is disposed of,
 * and their order decides which fault gets reported.
 */
using System.Collections;
using System.Diagnostics;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;
using Newtonsoft.Json.Serialization;

namespace Brindlemoor.Workshop.Saves;

/// <summary>What a start on one mutant came to: nothing found, or the first thing wrong and how.</summary>
public sealed record Verdict(double Seconds, string? Failure = null, string? Detail = null)
{
    /// <summary>
    /// Run compares Failure with SlowStart to decide on another try; any other code, or null for
    /// nothing found, ends the trial.
    /// </summary>
    public const string Crash = "crash";
    public const string ForeignType = "foreign-type";
    public const string SlowStart = "slow-start";
    public const string LoadError = "error-at-start";
    public const string PlayError = "error-in-play";
    public const string Overwritten = "damaged-file-overwritten";
    public const string OutOfRange = "value-out-of-range";
    public const string IntactHalfLost = "intact-half-lost";
    public const string Hang = "hang";
    public const string HeavyStart = "heavy-start";
    public const string LossUntold = "loss-untold";
    public const string ProgressReset = "progress-reset";
}

/// <summary>Starts the game on a mutant pair through its real start-up, plays a little, and checks what came of it.</summary>
public static class Trial
{
    /// <summary>Seconds that a start may take on a file of less than <see cref="SmallFile"/> bytes, whatever it holds.</summary>
    public const double LongestStart = 5;

    public const int SmallFile = 1024 * 1024;

    /// <summary>Bytes that a start may allocate, whatever the files hold.</summary>
    public const long MostAllocated = 1L << 30;

    private const int FramesOfPlay = 120;
    private const string CheckName = "fuzz check";

    /// <summary>
    /// Starts on a mutant whose start was slow this many times at most: a start that the file slows is slow every
    /// time, one that a machine busy with other work slowed seldom is again.
    /// </summary>
    private const int SlowStartTries = 3;

    public static Verdict Run(Mutant mutant, PlayedSave played, string folder)
    {
        var verdict = RunOnce(mutant, played, folder);
        // The first start counts as one try, so at most two follow. The last verdict stands:
        // starts of 6 s, 5.5 s and 2 s give the verdict of the third, even if that is a failure of
        // another kind.
        for (int tried = 1; tried < SlowStartTries && verdict.Failure == Verdict.SlowStart; tried++)
            verdict = RunOnce(mutant, played, folder);
        return verdict;
    }

    private static Verdict RunOnce(Mutant mutant, PlayedSave played, string folder)
    {
        Lay(played, mutant, folder);
        // Whether the damaged half's own file is a file, whatever stands in place of its previous copy.
        bool plain = mutant.Stand == Stand.File || mutant.OnPrevious;
        // A pipe, link, folder or giant leaves the mutant's bytes as they were, so they may read
        // well although no such file is on the disk; hence the second condition. Readable stands
        // first so that its out value is set in either case.
        bool dataReadable = Readable(mutant.Data, out string? foreign) && (plain || mutant.Damaged != Half.Data);
        bool kitchenReadable =
            Readable(mutant.Kitchen, out string? foreignInKitchen) && (plain || mutant.Damaged != Half.Kitchen);
        // A foreign class settles the trial before the game is started, hence the zero seconds.
        if ((foreign ?? foreignInKitchen) is { } made)
            return new(0, Verdict.ForeignType, made);

        long start = Stopwatch.GetTimestamp();
        // This counter covers the whole process and does not fall when memory is collected, so the
        // difference is what was allocated during the start, not what is still held.
        long allocated = GC.GetTotalAllocatedBytes();
        GameSession game;
        try
        {
            game = new GameSession(seed: 3, dataFolder: folder);
        }
        catch (Exception exception)
        {
            return new(Stopwatch.GetElapsedTime(start).TotalSeconds, Verdict.Crash, exception.Message);
        }
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        allocated = GC.GetTotalAllocatedBytes() - allocated;

        using (game)
        {
            try
            {
                // Judged ahead of Check, so a start both heavy and slow is reported as heavy and
                // not tried again. 1,610,612,736 bytes are past the limit and read as 1536 MB.
                if (allocated > MostAllocated)
                    return new(seconds, Verdict.HeavyStart, $"{allocated / (1 << 20)} MB allocated");
                return Check(game, seconds, mutant, played, folder, dataReadable, kitchenReadable);
            }
            catch (Exception exception)
            {
                return new(seconds, Verdict.Crash, exception.ToString());
            }
            finally
            {
                // Runs before the using disposes of the game, so errors left by an early return
                // are taken while the host is still there.
                game.Host.TakeErrors();
            }
        }
    }

    private static Verdict Check(
        GameSession game,
        double seconds,
        Mutant mutant,
        PlayedSave played,
        string folder,
        bool dataReadable,
        bool kitchenReadable
    )
    {
        // Taking the start's errors here keeps them apart from those of play, which are taken
        // further down under another code.
        if (Unexplained(game) is { } atStart)
            return new(seconds, Verdict.LoadError, atStart);
        if (seconds > LongestStart)
            return new(seconds, Verdict.SlowStart, $"{seconds:F1} s");
        // What the player was told is noted before the menu click and the frames of play, which
        // could change the pop-ups.
        var popUps = GUIKitchen.Me.halvanePopUpManager;
        bool told = popUps.IsAnyPopupOpen();
        bool progressLost = popUps.Topmost()?.DescTxt?.Text == Localization.Get("popup_save_progress_lost");
        bool plain = mutant.Stand == Stand.File || mutant.OnPrevious;
        // False just where the stand took the place of the progress's previous copy; a stand on
        // the kitchen's copy leaves this true.
        bool previousWhole = !(mutant.OnPrevious && mutant.Damaged == Half.Data);

        if (MainMenu.Me.IsMainActive())
            MainMenu.Me.MobilePlayClick();
        game.RunUntil(() => GameManager.DuringGame);
        game.Step(FramesOfPlay);
        if (game.Host.TakeErrors() is [var first, ..])
            return new(seconds, Verdict.PlayError, first.Text);

        string saves = Path.Combine(folder, PlayedSave.SavesFolder);
        // An unreadable half must survive byte for byte, but under any name, so one that was
        // renamed passes. Where something else stood in the half's place its bytes were never left
        // on the disk, so there is nothing to look for.
        if (plain && (!dataReadable && !Kept(saves, mutant.Data) || !kitchenReadable && !Kept(saves, mutant.Kitchen)))
            return new(seconds, Verdict.Overwritten, "an unreadable half is gone from the folder");
        if (!told && Directory.GetFiles(saves, "*.damaged*").Length > 0)
            return new(seconds, Verdict.LossUntold, "a half was set aside and the player was not told");
        // A fresh start is excused if the previous copy was itself replaced or set aside as
        // damaged. The copy is looked for in the played folder, because the start and the play may
        // have changed the trial's own.
        if (
            progressLost
            && previousWhole
            && Directory.GetFiles(saves, "*_Data.bxsave.previous.damaged*").Length == 0
            && File.Exists(PlayedSave.DataPath(played.Folder) + ".previous")
        )
            return new(seconds, Verdict.ProgressReset, "the progress started anew beside a whole earlier copy");

        if (IntactHalfLost(mutant, played, saves) is { } lost)
            return new(seconds, Verdict.IntactHalfLost, lost);
        // This check makes a save of its own, so it follows those that search the folder.
        if (OutOfRange() is { } fault)
            return new(seconds, Verdict.OutOfRange, fault);
        return new(seconds);
    }

    private static void Lay(PlayedSave played, Mutant mutant, string folder)
    {
        // Files left by an earlier try could otherwise pass for a half that this start kept.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        foreach (string path in Directory.GetFiles(played.Folder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(played.Folder, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
        File.WriteAllBytes(PlayedSave.DataPath(folder), mutant.Data);
        File.WriteAllBytes(PlayedSave.KitchenPath(folder), mutant.Kitchen);
        string damaged = mutant.Damaged == Half.Data ? PlayedSave.DataPath(folder) : PlayedSave.KitchenPath(folder);
        if (mutant.OnPrevious)
            damaged += ".previous";
        // The name must be free first: a pipe, a link or a folder cannot be made where a file
        // exists. A previous copy may not exist at all.
        if (mutant.Stand != Stand.File && File.Exists(damaged))
            File.Delete(damaged);
        switch (mutant.Stand)
        {
            case Stand.Pipe:
                // Opening a pipe to read waits for a writer, and none comes here, so a start that
                // simply opened it would hang.
                using (var make = Process.Start("mkfifo", [damaged]))
                    make.WaitForExit();
                break;
            case Stand.LinkToEndlessZeros:
                File.CreateSymbolicLink(damaged, "/dev/zero");
                break;
            case Stand.Folder:
                Directory.CreateDirectory(damaged);
                break;
            case Stand.Oversized:
                // One byte more than the reader's limit, set as a length without writing any
                // content.
                using (var file = File.Create(damaged))
                    file.SetLength(SaveArchive.MaxSize + 1L);
                break;
        }
    }

    /// <summary>Errors other than those of records that a load refused as it should.</summary>
    private static string? Unexplained(GameSession game) =>
        game
            .Host.TakeErrors()
            .Select(error => error.Text)
            .FirstOrDefault(text =>
                !text.StartsWith("LOAD: ") && !text.EndsWith("during loading.") && text != "Incorrect perks save"
            );

    /// <summary>
    /// Lengths are compared first, so a file of another size is not read.
    /// </summary>
    private static bool Kept(string saves, byte[] bytes) =>
        Directory
            .GetFiles(saves)
            .Any(path =>
                new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)
            );

    /// <summary>The half that no mutation touched is either in play or still on the disk as it was.</summary>
    private static string? IntactHalfLost(Mutant mutant, PlayedSave played, string saves)
    {
        // A half is intact where the damage was done to the other, or only to what stands in place of its copy.
        bool onlyTheCopy = mutant.Stand == Stand.File || mutant.OnPrevious;
        // A mutation can leave the bytes of its own half alone, as when just the previous copy is
        // replaced; that half is then held to the same rule as the other.
        bool dataIntact =
            mutant.Damaged == Half.Kitchen || onlyTheCopy && mutant.Data.AsSpan().SequenceEqual(played.Data);
        bool kitchenIntact =
            mutant.Damaged == Half.Data || onlyTheCopy && mutant.Kitchen.AsSpan().SequenceEqual(played.Kitchen);
        // Other experience than was saved is no loss as long as the saved bytes are still in the
        // folder.
        if (dataIntact && PlayerStats.Me.XP != played.XP && !Kept(saves, played.Data))
            return $"the progress has {PlayerStats.Me.XP} experience instead of {played.XP}";
        int pieces = Scene.FindAll<ProductPart>().Count;
        if (kitchenIntact && pieces != played.Pieces && !Kept(saves, played.Kitchen))
            return $"the kitchen has {pieces} pieces of food instead of {played.Pieces}";
        return null;
    }

    /// <summary>What the game would save now, held to the ranges that loading applies.</summary>
    private static string? OutOfRange()
    {
        var manager = SaveLoadManager.Me;
        if (!manager.Save(CheckName, SaveLoadManager.SavedDataType.All))
            return "the game could not save";
        var room = KitchenSceneSetter.Me.room;
        // In the sandbox the kitchen half is looked for under the sandbox's name, while the data
        // half keeps the check's name.
        string kitchen = GameManager.IsSandbox ? SaveNames.Sandbox : CheckName;
        foreach (string name in new[] { CheckName + SaveNames.DataSuffix, kitchen + SaveNames.KitchenSuffix })
        {
            // A half that loads as null adds no records and so no fault.
            foreach (var record in manager.Load(name, fromResources: false)?.toSave ?? [])
            {
                if (SavedValues.FaultsOf(record, room) is [var fault, ..])
                    return $"{record.GetType().Name}: {fault}";
            }
        }
        return null;
    }

    /// <summary>Whether the game's reader takes the file; a class that it made and no save holds is named.</summary>
    private static bool Readable(byte[] archive, out string? foreign)
    {
        foreign = null;
        try
        {
            // Just UnreadableSaveException counts as a refusal; other exceptions go on to the
            // caller.
            var save = SaveArchive.Read(new MemoryStream(archive));
            foreign = save.toSave.Select(record => ForeignIn(record, 0)).FirstOrDefault(name => name is not null);
            return true;
        }
        catch (UnreadableSaveException)
        {
            return false;
        }
    }

    private static string? ForeignIn(object? value, int depth)
    {
        // The depth limit ends the walk even where objects refer back to each other. The record
        // itself is depth 0, and values at depth 64 are still looked at.
        if (value is null || depth > 64)
            return null;
        var type = value.GetType();
        // Judged by the runtime class, before any member is read: a FileInfo in a field of a wider
        // type gives "System.IO.FileInfo", while a List<int> passes.
        if (!IsOwn(type))
            return type.FullName;
        // Strings must leave here, or they would be walked as sequences of characters.
        if (value is string || type.IsPrimitive || type.IsEnum || type.IsValueType)
            return null;
        // Must come before the general sequence, which would yield key and value pairs; those are
        // structs, at which the walk stops without seeing the values.
        if (value is IDictionary dictionary)
            return dictionary.Values.Cast<object?>().Select(entry => ForeignIn(entry, depth + 1)).FirstOrDefault(IsSet);
        if (value is IEnumerable entries)
            return entries.Cast<object?>().Select(entry => ForeignIn(entry, depth + 1)).FirstOrDefault(IsSet);
        // The serializer's own contract names the members, so the walk follows what a save can
        // fill; a class with another sort of contract ends it.
        if (SaveArchive.Settings.ContractResolver!.ResolveContract(type) is not JsonObjectContract contract)
            return null;
        return contract
            .Properties.Where(member => member.Readable && member.ValueProvider is not null)
            .Select(member => ForeignIn(member.ValueProvider!.GetValue(value), depth + 1))
            .FirstOrDefault(IsSet);

        static bool IsSet(string? name) => name is not null;
    }

    /// <summary>The game's own classes, and the plain values and collections of the runtime.</summary>
    private static bool IsOwn(Type type) =>
        type.Namespace?.StartsWith("Brindlemoor.", StringComparison.Ordinal) == true
        || type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type == typeof(decimal)
        || type.Namespace == "System.Numerics"
        || type.IsArray && IsOwn(type.GetElementType()!)
        || type.IsGenericType && type.Namespace == "System.Collections.Generic" && type.GenericTypeArguments.All(IsOwn);
}
