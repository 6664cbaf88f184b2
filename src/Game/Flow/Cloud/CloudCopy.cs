using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Flow;

/// <summary>A downloaded copy of the player's progress that has proved readable.</summary>
internal sealed record CloudCopy(byte[] Bytes, CookingSave Save, PlayerStats Progress)
{
    /// <summary>Bytes. Anything shorter is a saved game that was created and never written.</summary>
    public const int MinimumSize = 100;

    public static CloudCopy? Read(byte[]? bytes)
    {
        if (bytes is not { Length: >= MinimumSize })
            return null;
        try
        {
            var save = SaveLoadManager.Me.LoadZip(null, new MemoryStream(bytes));
            SaveHalves.Keep(save, SaveLoadManager.SavedDataType.Data, "cloud copy");
            return save.toSave.OfType<PlayerStats>().FirstOrDefault() is { } progress
                ? new(bytes, save, progress)
                : null;
        }
        catch (UnreadableSaveException exception)
        {
            Log.Warning($"A cloud copy cannot be read: {exception.Message}");
            return null;
        }
    }
}
