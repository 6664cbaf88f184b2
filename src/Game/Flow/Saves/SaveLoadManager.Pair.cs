using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Flow;

/// <summary>
/// The two halves of the progress save are one unit. Both carry the same <see cref="CookingSave.pairMark"/>, which
/// each save of both raises; a save of one half keeps the mark. Every half is first written whole beside its file
/// ("…bxsave.new.tmp"), and only then put in place, the kitchen before the progress, each keeping the file that it
/// replaces as "…bxsave.previous". So the progress half, put in place last, says which kitchen it belongs to, and
/// whatever instant a save stops at, one of the current and previous files of each half still make the old pair
/// or the new one. Loading takes the newest progress with a kitchen of its mark and puts both back in place.
/// </summary>
public sealed partial class SaveLoadManager
{
    private const string PreviousSuffix = ".previous";
    private const string StagedSuffix = ".new.tmp";

    /// <summary>The mark of the progress pair that the running game goes on from, and the highest one seen.</summary>
    private long pairMark,
        highestMark;

    /// <summary>The progress half of the pair that the edition being played goes on from.</summary>
    private static string ProgressPairData => SaveNames.ProgressOf(GameManager.Edition) + SaveNames.DataSuffix;

    /// <summary>What a start could not bring back of the progress save.</summary>
    public enum PairLoss
    {
        None,

        /// <summary>A half of the last save was damaged, so the game goes on from the save before it.</summary>
        LatestSave,

        /// <summary>No whole copy was left, so what could be read of a damaged one was taken; some records start afresh.</summary>
        Part,

        /// <summary>The progress is newer than any kitchen of its mark, whose newer kitchen is kept aside.</summary>
        OlderKitchen,

        /// <summary>The progress is there, its kitchen is not.</summary>
        Kitchen,

        /// <summary>No progress could be read.</summary>
        Progress,
    }

    /// <summary>The player's progress and its kitchen as one save; either may be missing.</summary>
    public sealed record Pair(CookingSave? Data, CookingSave? Kitchen, PairLoss Loss)
    {
        /// <summary>What the halves that were read of damaged files left out, for the player to be told.</summary>
        public IEnumerable<SaveLoss> Lost => (Data?.Lost ?? []).Concat(Kitchen?.Lost ?? []);
    }

    /// <summary>
    /// Loads the newest whole progress pair, or failing that what can be read of the newest damaged one. A damaged
    /// file is set aside, and so is what belonged with it; a half that an interrupted save left without its other half
    /// is set aside too, never removed, since its mark may be what was damaged.
    /// </summary>
    public Pair LoadProgressPair(GameEdition edition = GameEdition.Phone)
    {
        string name = SaveNames.ProgressOf(edition);
        string dataName = name + SaveNames.DataSuffix,
            kitchenName = name + SaveNames.KitchenSuffix;
        Half[] data = [new(this, dataName, false), new(this, dataName, true)];
        Half[] kitchens = [new(this, kitchenName, false), new(this, kitchenName, true)];
        var (progress, kitchen) = Choose(data, kitchens);
        bool damaged = data.Concat(kitchens).Any(half => half.Damaged);

        bool unpaired = false;
        foreach (var current in (Half[])[data[0], kitchens[0]])
        {
            if (current == progress || current == kitchen || !PlainFile.Occupied(current.Path))
                continue;
            // What belonged with a damaged file is kept too. Otherwise only an interrupted save leaves a half that
            // has no other half, and so does a damaged mark, which no reader can tell from it.
            if (damaged)
                TryFileOperation(current.Name, () => SafeFile.SetAside(current.Path));
            else if (current.Loaded is not null)
            {
                Log.Info($"'{current.Name}' does not belong with the progress, and is kept aside.");
                unpaired |= TryFileOperation(current.Name, () => SafeFile.SetAside(current.Path, "unpaired"));
            }
        }
        // Where no whole current pair was taken, the game goes on from older or damaged files, and its next saves
        // would rotate the previous copies away: one that reads whole and is not loaded is kept where no save reaches.
        bool wholeCurrentPair =
            progress is { Previous: false, Salvaged: false } && kitchen is { Previous: false, Salvaged: false };
        if (damaged && !wholeCurrentPair)
        {
            foreach (var copy in (Half[])[data[1], kitchens[1]])
            {
                if (copy != progress && copy != kitchen && copy.Save is not null && PlainFile.Occupied(copy.Path))
                {
                    Log.Info($"'{copy.Name}{PreviousSuffix}' reads whole but is not loaded, and is kept aside.");
                    TryFileOperation(copy.Name, () => SafeFile.SetAside(copy.Path, "kept"));
                }
            }
        }
        foreach (var chosen in (Half?[])[progress, kitchen])
        {
            if (chosen is { Previous: true, Salvaged: false })
                TryFileOperation(chosen.Name, () => SafeFile.Move(chosen.Path, PathOf(chosen.Name)));
        }
        foreach (var half in (string[])[dataName, kitchenName])
            RemoveStaged(half);

        highestMark = Math.Max(highestMark, data.Concat(kitchens).Max(half => half.Usable?.pairMark ?? 0));
        pairMark = progress?.Usable!.pairMark ?? 0;
        var loss =
            progress is null ? (damaged ? PairLoss.Progress : PairLoss.None)
            : kitchen is null ? (damaged ? PairLoss.Kitchen : PairLoss.None)
            : progress.Salvaged || kitchen.Salvaged ? PairLoss.Part
            : damaged && (progress.Previous || kitchen.Previous) ? PairLoss.LatestSave
            // A save that stopped half way leaves the progress's own previous copy older than it; the same mark in
            // both says that the progress is the newer one and its mark was damaged, so the kitchen set aside was its own.
            : unpaired && !progress.Previous && data[1].Save?.pairMark == progress.Usable!.pairMark
                ? PairLoss.OlderKitchen
            : PairLoss.None;
        foreach (var lost in (Half?[])[progress, kitchen])
        {
            if (lost is { Salvaged: true })
                Log.Warning(
                    $"Of the damaged '{lost.Name}', what could be read is loaded: {string.Join("; ", lost.Usable!.Lost)}."
                );
        }
        return new(progress?.Usable, kitchen?.Usable, loss);
    }

    /// <summary>Makes progress from elsewhere the progress half, as belonging with the kitchen half on disk.</summary>
    public bool AdoptProgress(CookingSave progress)
    {
        progress.pairMark = pairMark;
        return TryFileOperation(
            SaveNames.ProgressData,
            () =>
            {
                WriteFile(
                    PathOf(SaveNames.ProgressData) + StagedSuffix,
                    SaveArchive.Write(progress, SaveKey),
                    flushFolder: false
                );
                Promote(SaveNames.ProgressData, []);
                SafeFile.FlushFolder(PathOf(SaveNames.ProgressData));
            }
        );
    }

    /// <summary>
    /// The first progress, current before previous, with a kitchen of its mark; else the same with what can be read of
    /// damaged files; else progress alone. The progress is put in place last, so a save that stops part of the way
    /// leaves at most a kitchen newer than the progress, with the progress's own kitchen kept as the previous one.
    /// Current halves whose marks differ in any other way were never left so by a save: a mark itself was damaged,
    /// and the two are loaded together rather than an intact half being thrown away for a number.
    /// </summary>
    private static (Half? Progress, Half? Kitchen) Choose(Half[] data, Half[] kitchens)
    {
        if (
            (data[0].Save, kitchens[0].Save) is ({ } progressSave, { } kitchenSave)
            && progressSave.pairMark != kitchenSave.pairMark
            && !(kitchenSave.pairMark > progressSave.pairMark && kitchens[1].Save?.pairMark == progressSave.pairMark)
        )
        {
            Log.Warning(
                $"The halves of the save carry the marks {progressSave.pairMark} and {kitchenSave.pairMark}, "
                    + "which no save leaves; they are loaded together."
            );
            return (data[0], kitchens[0]);
        }
        foreach (var progress in data.Where(half => half.Save is not null))
        {
            if (kitchens.FirstOrDefault(kitchen => kitchen.Save?.pairMark == progress.Save!.pairMark) is { } kitchen)
                return (progress, kitchen);
        }
        foreach (var progress in data.Where(half => half.Readable() is not null))
        {
            long mark = progress.Usable!.pairMark;
            if (kitchens.FirstOrDefault(kitchen => kitchen.Readable()?.pairMark == mark) is { } kitchen)
                return (progress, kitchen);
        }
        return (
            data.FirstOrDefault(half => half.Save is not null)
                ?? data.FirstOrDefault(half => half.Readable() is not null),
            null
        );
    }

    /// <summary>Writes the halves beside their files, then puts them in place in reverse order.</summary>
    /// <exception cref="Exception">A step failed; the files are as they were before the call.</exception>
    private void WriteHalves(IReadOnlyList<(string Name, SavedDataType Type)> halves, long mark)
    {
        List<string> promoted = [];
        try
        {
            foreach (var (name, type) in halves)
            {
                var save = Collect(type);
                save.pairMark = mark;
                save.BeforeSave();
                WriteFile(PathOf(name) + StagedSuffix, SaveArchive.Write(save, SaveKey), flushFolder: false);
            }
            foreach (var (name, _) in halves.Reverse())
                Promote(name, promoted);

            // A journalling file system keeps renames in the order made, so one flush at the end keeps them all.
            SafeFile.FlushFolder(PathOf(halves[0].Name));
        }
        catch
        {
            foreach (var (name, _) in halves)
                RemoveStaged(name);
            foreach (var name in promoted)
                TryFileOperation(name, () => SafeFile.Move(PathOf(name) + PreviousSuffix, PathOf(name)));
            throw;
        }
    }

    private void RemoveStaged(string name)
    {
        string staged = PathOf(name) + StagedSuffix;
        if (File.Exists(staged))
            TryFileOperation(name, () => File.Delete(staged));
    }

    /// <summary>Puts a half that is whole beside its file in place, keeping the file that it replaces.</summary>
    private void Promote(string name, List<string> promoted)
    {
        string path = PathOf(name);
        if (Directory.Exists(path + PreviousSuffix))
            SafeFile.SetAside(path + PreviousSuffix);
        if (File.Exists(path))
        {
            SafeFile.Move(path, path + PreviousSuffix, flushFolder: false);
            promoted.Add(name);
        }
        SafeFile.Move(path + StagedSuffix, path, flushFolder: false);
    }

    /// <summary>One of the files of a half, read at most once, and salvaged at most once if it is damaged.</summary>
    private sealed class Half(SaveLoadManager saves, string name, bool previous)
    {
        private bool read,
            salvageTried;
        private CookingSave? save,
            salvaged;

        /// <summary>Where a damaged file was set aside to.</summary>
        private string? aside;

        public string Name => name;

        public bool Previous => previous;

        public string Path => saves.PathOf(name) + (previous ? PreviousSuffix : "");

        public bool Damaged { get; private set; }

        /// <summary>Whether what is used of the file is what could be read of it when damaged.</summary>
        public bool Salvaged => save is null && salvaged is not null;

        /// <summary>What has been read, whole or salvaged, without reading.</summary>
        public CookingSave? Usable => save ?? salvaged;

        /// <summary>What has been read whole, without reading.</summary>
        public CookingSave? Loaded => save;

        /// <summary>Null when the file is missing or unusable; an unusable one is set aside.</summary>
        public CookingSave? Save
        {
            get
            {
                if (read)
                    return save;
                read = true;
                if (!PlainFile.Occupied(Path))
                    return null;
                try
                {
                    save = Checked(saves.LoadZip(Path, null));
                }
                catch (UnreadableSaveException exception)
                {
                    Log.Warning(
                        $"The save '{System.IO.Path.GetFileName(Path)}' cannot be read and is set aside. {exception.Message}"
                    );
                    save = null;
                    Damaged = true;
                    TryFileOperation(name, () => aside = SafeFile.SetAside(Path));
                }
                return save;
            }
        }

        /// <summary>The whole file, or else what can be read of it; the damaged file stays aside as it was.</summary>
        public CookingSave? Readable()
        {
            if (Save is not null || !Damaged || salvageTried)
                return Usable;
            salvageTried = true;
            try
            {
                var bytes = PlainFile.Read(aside ?? Path, SaveArchive.MaxSize);
                salvaged = Checked(SaveArchive.Salvage(new MemoryStream(bytes)));
            }
            catch (Exception exception) when (exception is UnreadableSaveException || IsFileError(exception))
            {
                salvaged = null;
            }
            return salvaged;
        }

        private CookingSave Checked(CookingSave loaded)
        {
            SaveHalves.Keep(loaded, SaveHalves.KindOf(name), System.IO.Path.GetFileName(Path));
            if (SaveHalves.KindOf(name) == SavedDataType.Data && !loaded.toSave.OfType<PlayerStats>().Any())
                throw new UnreadableSaveException("It holds no progress.");
            return loaded;
        }
    }
}
