using Newtonsoft.Json;

namespace Brindlemoor.Game.Flow;

/// <summary>Something that a damaged save could not give back, of a record where that is known.</summary>
public sealed record SaveLoss(ISaveable? Record, string What)
{
    public override string ToString() => Record is null ? What : $"{Record.GetType().Name}: {What}";
}

/// <summary>The root of a save: its records, in the order in which they are applied.</summary>
public sealed class CookingSave
{
    public List<ISaveable> toSave = [];

    /// <summary>
    /// The same in both halves of the progress save when they were written together; 0 in saves from before the
    /// halves carried it, and in files of the whole game.
    /// </summary>
    public long pairMark;

    /// <summary>The edition that wrote the save, and the only one that opens it.</summary>
    public GameEdition edition;

    /// <summary>A keyed digest of the text. It is written for other readers and never verified.</summary>
    public byte[]? md5;

    /// <summary>What a salvage of a damaged file left out or read as the default; empty for a whole file.</summary>
    [JsonIgnore]
    public List<SaveLoss> Lost { get; } = [];

    public CookingSave() { }

    public CookingSave(IEnumerable<ISaveable> records) => toSave = [.. records];

    public void BeforeSave()
    {
        foreach (var record in toSave)
            record.BeforeSave();
    }

    /// <summary>
    /// Applies every record whose values the game can reach, mending those that it can. One that fails is logged and
    /// costs only itself.
    /// </summary>
    public void ApplyLoad()
    {
        SaveLoadManager.Me.LoadingInProgress = true;
        var values = new SavedValues(KitchenSceneSetter.Me.IfExists()?.room ?? SavedValues.Anywhere);
        foreach (var record in toSave)
        {
            try
            {
                if (values.Admit(record))
                    record.AfterLoad();
            }
            catch (Exception exception)
            {
                Log.Error($"LOAD: {record.GetType().Name} could not be applied: {exception}");
            }
        }
        values.Report();
        SaveLoadManager.Me.LoadingInProgress = false;
    }
}
