using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// Keeps the score board in "Game.dat" in the data folder. Only the board's own records are read; a file that holds
/// anything else is set aside and the board starts again, and the file is always written whole.
/// </summary>
public static class SaveLoadData
{
    public const string FileName = "Game.dat";

    /// <summary>Bytes: far more than a fair's worth of players.</summary>
    private const int LargestFile = 4 << 20;

    public static string FilePath => Path.Combine(Folders.Data, FileName);

    /// <summary>Makes the file's board the board; without a file the board stays as it is.</summary>
    public static void Load()
    {
        if (!File.Exists(FilePath))
            return;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            if (bytes.Length > LargestFile)
                throw new InvalidDataException($"{FileName} is larger than any score board.");
            var board = Utils.ByteArrayToObject<DartsScoreSave>(bytes, out int skipped);
            board.list ??= [];
            board.list.RemoveAll(person => person.nick is null);
            if (skipped > 0)
                Log.Warning($"{skipped} damaged entries of {FileName} were left out.");
            DartsGameMenager.score = board;
        }
        catch (InvalidDataException damage)
        {
            string aside = SafeFile.SetAside(FilePath);
            Log.Warning(
                $"{FileName} could not be read ({damage.Message}), so it was kept as {aside} and a new board begun."
            );
            DartsGameMenager.score = new DartsScoreSave();
        }
    }

    public static void Save()
    {
        var bytes = Utils.ObjectToByteArray(DartsGameMenager.score);
        SafeFile.Write(FilePath, stream => stream.Write(bytes));
    }
}
