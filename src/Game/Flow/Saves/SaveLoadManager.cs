using System.Text;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

/// <summary>Writes and reads saves, hands out global ids and knows every movable that a save must hold.</summary>
public sealed partial class SaveLoadManager : Singleton<SaveLoadManager>
{
    public enum SavedDataType
    {
        /// <summary>The whole game in one file.</summary>
        Default,

        /// <summary>Both parts, as two files.</summary>
        All,

        /// <summary>The player's progress.</summary>
        Data,

        /// <summary>What lies and runs in the kitchen.</summary>
        Kitchen,
    }

    /// <summary>The setting that names another key for the saves' digest than the one that ships.</summary>
    public const string SaveKeySetting = "saveKey";

    private const string sandboxSavePrefix = SaveNames.SandboxPrefix;

    public readonly List<IMovable> AllIMovables = new(500);

    /// <summary>Every id handed out or loaded during this run.</summary>
    public readonly HashSet<int> globalIds = [];

    /// <summary>True while a save is being applied; requests to save are dropped meanwhile.</summary>
    public bool LoadingInProgress;

    private bool playerKnowsSavingFails;

    public JsonSerializerSettings Settings => SaveArchive.Settings;

    /// <summary>The key of the saves' digest, as text in the settings or else the balance data's.</summary>
    public static byte[] SaveKey =>
        SettingsFile.Get(SaveKeySetting) is { Length: > 0 } key ? Encoding.UTF8.GetBytes(key) : Constants.Me.saveSalt;

    protected override void Init()
    {
        savePath = Path.Combine(Folders.Data, "Saves");
        SafeFile.RemoveLeftovers(savePath);
    }

    /// <summary>A new id, unique among all of this run's, drawn from the world's stream.</summary>
    public int GetGlobalId() => GetGlobalId(null);

    /// <summary>
    /// A new id, unique among all of this run's, drawn from <paramref name="stream"/> when one is given, so that a
    /// record drawing from a stream of its own leaves the world's stream, and with it where the food lands, alone.
    /// </summary>
    public int GetGlobalId(RandomStream? stream)
    {
        int id;
        do id = stream?.Range(-int.MaxValue, int.MaxValue) ?? Rng.Range(-int.MaxValue, int.MaxValue);
        while (!globalIds.Add(id));
        return id;
    }

    public bool QuickSave() => Save(SaveNames.Quick);

    /// <summary>
    /// Saves at once, marked with the edition being played; the progress goes under that edition's own name. False
    /// when the files are as they were before, which a failure always leaves them.
    /// </summary>
    public bool Save(string fileName, SavedDataType type = SavedDataType.Default)
    {
        if (LoadingInProgress || !Accepts(fileName))
            return false;
        if (fileName == SaveNames.Progress)
            fileName = SaveNames.ProgressOf(GameManager.Edition);
        if (GameManager.LessonKitchen && IsOfPlayersGame(fileName))
        {
            Log.Info($"The lesson's kitchen is not saved as '{fileName}'.");
            return false;
        }

        string kitchenName = GameManager.IsSandbox ? SaveNames.Sandbox : fileName;
        (string Requested, SavedDataType Type)[] halves = type switch
        {
            SavedDataType.All =>
            [
                (FileNameOf(fileName, SavedDataType.Data), SavedDataType.Data),
                (FileNameOf(kitchenName, SavedDataType.Kitchen), SavedDataType.Kitchen),
            ],
            SavedDataType.Kitchen => [(FileNameOf(kitchenName, type), type)],
            _ => [(FileNameOf(fileName, type), type)],
        };
        var names = halves.Select(half => (NameForMode(half.Requested), half.Type)).ToList();

        // The sandbox kitchen goes with no progress, so saving it beside the progress leaves the pair as it is.
        bool pair = type == SavedDataType.All && kitchenName == fileName;
        long mark = pair ? highestMark + 1 : pairMark;
        try
        {
            if (type == SavedDataType.Default)
                WriteZip(Collect(type), PathOf(names[0].Item1));
            else
                WriteHalves(names, mark);
        }
        catch (Exception exception)
        {
            // Whoever asked for the save is in the middle of something that must go on.
            ReportFailure(string.Join(", ", names.Select(half => half.Item1)), exception);
            return false;
        }
        playerKnowsSavingFails = false;
        highestMark = Math.Max(highestMark, mark);
        if (pair && names[0].Item1 == ProgressPairData)
            pairMark = mark;

        foreach (var ((requested, _), (name, _)) in halves.Zip(names))
        {
            if (name != requested && !SaveNames.IsAutomatic(requested))
                RemoveSaveFile(requested);
            if (name.Contains(SaveNames.DataSuffix) && !MenuModes.SandboxIsOn)
                CloudController.Me.IfExists()?.TrySaveToCloud(PathOf(name));
        }
        AddToSheet(names.Select(half => half.Item1));
        // The restaurant's own progress is offered beside the named saves, and shows a picture as they do.
        if (names.Exists(half => half.Item1 == SaveNames.RestaurantProgressData))
            KeepPictureOf(SaveNames.RestaurantProgress);
        return true;
    }

    private static bool IsOfPlayersGame(string fileName) =>
        fileName is SaveNames.Progress or SaveNames.Sandbox || SaveNames.IsAutomatic(fileName);

    /// <summary>Loads one kind of a save; null when its file is missing.</summary>
    /// <exception cref="UnreadableSaveException">The file is there but cannot be used.</exception>
    public CookingSave? Load(string fileName, bool fromResources, SavedDataType type)
    {
        if (type != SavedDataType.All)
            return Load(FileNameOf(fileName, type), fromResources);

        var data = Load(fileName, fromResources, SavedDataType.Data);
        data?.toSave.AddRange(Load(fileName, fromResources, SavedDataType.Kitchen)?.toSave ?? []);
        return data;
    }

    /// <inheritdoc cref="Load(string, bool, SavedDataType)"/>
    public CookingSave? Load(string fileName, bool fromResources)
    {
        CookingSave? save;
        if (!fromResources)
            save = SaveExists(fileName) ? LoadZip(PathOf(fileName), null) : null;
        else
        {
            byte[] archive =
                Resources.Load<byte[]>(fileName) ?? throw new UnreadableSaveException($"No resource '{fileName}'.");
            save = LoadZip(null, new MemoryStream(archive));
        }
        if (save is not null)
            SaveHalves.Keep(save, SaveHalves.KindOf(fileName), fileName);
        return save;
    }

    /// <summary>Reads an archive from the stream if there is one, otherwise from the path.</summary>
    public CookingSave LoadZip(string? fullPath, Stream? stream)
    {
        if (stream is not null)
            return SaveArchive.Read(stream);
        try
        {
            return SaveArchive.Read(new MemoryStream(PlainFile.Read(fullPath!, SaveArchive.MaxSize)));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new UnreadableSaveException(exception.Message, exception);
        }
    }

    private static string FileNameOf(string name, SavedDataType type) =>
        type switch
        {
            SavedDataType.Default => name,
            SavedDataType.Data => name + SaveNames.DataSuffix,
            SavedDataType.Kitchen => name + SaveNames.KitchenSuffix,
            _ => throw new ArgumentOutOfRangeException(
                nameof(type),
                "Type parameter set to SavedDataType.All should not reach this line."
            ),
        };

    /// <summary>Saves of the desktop sandbox carry a prefix, and only they do.</summary>
    private static string NameForMode(string name)
    {
        bool prefixed = name.StartsWith(sandboxSavePrefix, StringComparison.Ordinal);
        if (MenuModes.SandboxIsOn)
            return prefixed ? name : sandboxSavePrefix + name;
        return prefixed && name.Length > sandboxSavePrefix.Length ? name[sandboxSavePrefix.Length..] : name;
    }

    private void WriteZip(CookingSave save, string path)
    {
        save.BeforeSave();
        WriteFile(path, SaveArchive.Write(save, SaveKey));
    }

    private void ReportFailure(string name, Exception exception)
    {
        Log.Error($"Could not save '{name}': {exception}");
        if (playerKnowsSavingFails)
            return;
        playerKnowsSavingFails = true;
        GameManager.ShowError("popup_save_failed");
    }
}
