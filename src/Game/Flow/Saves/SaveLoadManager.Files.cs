using System.Text;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

public sealed partial class SaveLoadManager
{
    private const string saveFileExtension = ".bxsave";
    private const string sheetFileName = "sheet_v1.json";
    private const string PictureExtension = ".jpg";

    /// <summary>Of the pictures kept beside the saves, from 1 to 100.</summary>
    private const int Quality = 85;

    public string savePath = "";

    /// <summary>Whether the list on the disk could be neither read nor set aside, and so must not be written.</summary>
    private bool sheetIsStuck;

    public SaveSheet? Sheet { get; private set; }

    public string SaveFileExtension => saveFileExtension;

    private string SheetPath => Path.Combine(savePath, sheetFileName);

    public static void CheckSaveDirectoriesExist(string path) => Directory.CreateDirectory(path);

    public string PathOf(string fileName) => Path.Combine(savePath, fileName + saveFileExtension);

    public bool SaveExists(string fileName) => SaveNames.IsValid(fileName) && File.Exists(PathOf(fileName));

    [Reserved]
    public string[] GetSaveFiles() =>
        Directory.Exists(savePath)
            ?
            [
                .. Directory
                    .EnumerateFiles(savePath)
                    .Where(path => Path.GetExtension(path) == saveFileExtension)
                    .Order(),
            ]
            : [];

    public bool RemoveSaveFile(string fileName) =>
        SaveExists(fileName) && TryFileOperation(fileName, () => File.Delete(PathOf(fileName)));

    /// <summary>Moves a file that cannot be read, or must not be, out of the way, so that no later save overwrites it.</summary>
    public bool SetAside(string fileName, string why = "damaged") =>
        TryFileOperation(fileName, () => SafeFile.SetAside(PathOf(fileName), why));

    /// <summary>
    /// Sets a save that does not read whole aside, and gives what can be read of it: every record that reads, with its
    /// default for the broken one. Null when nothing can be read, or when a file of the whole game lost its progress.
    /// </summary>
    public CookingSave? SetAsideAndSalvage(string fileName)
    {
        string? aside = null;
        if (!TryFileOperation(fileName, () => aside = SafeFile.SetAside(PathOf(fileName))))
            return null;
        try
        {
            var save = SaveArchive.Salvage(new MemoryStream(PlainFile.Read(aside!, SaveArchive.MaxSize)));
            var kind = SaveHalves.KindOf(fileName);
            SaveHalves.Keep(save, kind, fileName);
            bool progressLost = kind != SavedDataType.Kitchen && !save.toSave.OfType<PlayerStats>().Any();
            return save.toSave.Count == 0 || progressLost ? null : save;
        }
        catch (Exception exception) when (exception is UnreadableSaveException || IsFileError(exception))
        {
            return null;
        }
    }

    /// <summary>Stores the bytes of an archive that came from elsewhere as a save.</summary>
    public bool SaveBinaryData(string saveName, byte[] data) =>
        Accepts(saveName) && TryFileOperation(saveName, () => WriteFile(PathOf(saveName), data));

    /// <summary>Stores a developer tool's JSON text as it is, without an archive.</summary>
    public bool Save(string fileName, string content) =>
        SaveBinaryData(fileName, Encoding.UTF8.GetBytes(content + Environment.NewLine));

    public T? Load<T>(string fileName) =>
        SaveExists(fileName)
            ? JsonConvert.DeserializeObject<T>(PlainFile.ReadText(PathOf(fileName), SaveArchive.MaxTextSize), Settings)
            : default;

    /// <summary>The picture shown beside a save; null when there is none, or none that can be read.</summary>
    public Texture? LoadSavesPic(string filename)
    {
        string path = PicturePathOf(filename);
        try
        {
            return SaveNames.IsValid(filename) && File.Exists(path)
                ? ImageFile.Decode(PlainFile.Read(path, SaveArchive.MaxSize))
                : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"The picture of the save '{filename}' cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Keeps a picture of the kitchen beside a save, for the save window to show.</summary>
    public bool SaveSavesPic(string filename, Texture picture) =>
        Accepts(filename)
        && TryFileOperation(filename, () => WriteFile(PicturePathOf(filename), ImageFile.EncodeJpeg(picture, Quality)));

    public bool RemoveSavesPic(string filename) =>
        SaveNames.IsValid(filename)
        && File.Exists(PicturePathOf(filename))
        && TryFileOperation(filename, () => File.Delete(PicturePathOf(filename)));

    /// <summary>
    /// Whether a save of the whole game reads whole: a damaged, cut short or foreign file, or one without the
    /// player's progress, is never offered for loading.
    /// </summary>
    public bool ReadsWhole(string fileName) => EditionOf(fileName) is not null;

    /// <summary>The edition that wrote a save of the whole game, or null when the save does not read whole.</summary>
    public GameEdition? EditionOf(string fileName)
    {
        if (fileName == SaveNames.RestaurantProgress)
            fileName = SaveNames.RestaurantProgressData;
        if (!SaveExists(fileName))
            return null;
        try
        {
            var save = SaveArchive.Read(new MemoryStream(PlainFile.Read(PathOf(fileName), SaveArchive.MaxSize)));
            return save.toSave.OfType<PlayerStats>().Any() ? save.edition : null;
        }
        catch (Exception exception) when (exception is UnreadableSaveException || IsFileError(exception))
        {
            return null;
        }
    }

    private string PicturePathOf(string filename) => Path.Combine(savePath, filename + PictureExtension);

    /// <summary>What the list of saves says of a save; the restaurant's own progress is said of its data half.</summary>
    public SaveSheet.Thumbnail? GetThumbnail(string key) =>
        (Sheet ?? LoadSheet())[key == SaveNames.RestaurantProgress ? SaveNames.RestaurantProgressData : key];

    /// <summary>A picture of the kitchen as it was left, taken without the interface once this frame is drawn.</summary>
    public static void KeepPictureOf(string name) =>
        FrameCapture.Request(
            new CaptureRequest(false, PictureWidth, PictureHeight),
            picture =>
            {
                if (picture is not null)
                    Me.IfExists()?.SaveSavesPic(name, picture);
            }
        );

    private const int PictureWidth = 320;
    private const int PictureHeight = 180;

    /// <summary>The list as it is on the disk. One that cannot be read is set aside, and a new one started.</summary>
    public SaveSheet LoadSheet()
    {
        try
        {
            Sheet = PlainFile.Occupied(SheetPath)
                ? ReadSheet(PlainFile.ReadText(SheetPath, SaveArchive.MaxTextSize))
                : null;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            Sheet = null;
            SetSheetAside(exception.Message);
        }
        return Sheet ??= new SaveSheet();
    }

    public void SaveSheet()
    {
        string text = JsonConvert.SerializeObject(Sheet ?? LoadSheet(), Settings);
        if (!sheetIsStuck)
            TryFileOperation(sheetFileName, () => WriteFile(SheetPath, Encoding.UTF8.GetBytes(text)));
    }

    private SaveSheet ReadSheet(string text) =>
        JsonConvert.DeserializeObject<SaveSheet>(text, Settings) is { } sheet
            ? sheet
            : throw new JsonSerializationException("It holds no list.");

    private void SetSheetAside(string problem)
    {
        try
        {
            Log.Warning($"The list of saves could not be read ({problem}), and is now {SafeFile.SetAside(SheetPath)}.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // Writing a new list would overwrite the old one, which may still be read another time.
            sheetIsStuck = true;
            Log.Warning($"The list of saves can be neither read nor moved, so it stays as it is: {exception.Message}");
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool Accepts(string fileName)
    {
        if (SaveNames.IsValid(fileName))
            return true;
        Log.Warning($"'{fileName}' cannot be the name of a save.");
        return false;
    }

    private static bool TryFileOperation(string fileName, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not change the save file '{fileName}': {exception.Message}");
            return false;
        }
    }

    private void WriteFile(string path, byte[] data, bool flushFolder = true)
    {
        CheckSaveDirectoriesExist(savePath);
        SafeFile.Write(path, stream => stream.Write(data), flushFolder);
    }

    private void AddToSheet(IEnumerable<string> names)
    {
        var stats = PlayerStats.Me;
        foreach (string name in names)
        {
            (Sheet ?? LoadSheet()).thumbnails[name] = new(
                stats.DayNum,
                stats.Cash,
                RecipesManager.Me.ServeTime,
                stats.fame,
                stats.fameLevel
            )
            {
                clockMinutes = TimeManager.Me.IfExists() is { } clock
                    ? clock.Hour * 60 + clock.Minute
                    : Flow.SaveSheet.NoClock,
            };
        }
        SaveSheet();
    }
}
