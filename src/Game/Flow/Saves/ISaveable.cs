namespace Brindlemoor.Game.Flow;

/// <summary>One record of a save. Most records only need <see cref="AfterLoad"/>.</summary>
public interface ISaveable
{
    /// <summary>The id of something that has none yet, and the key of a record without a binary part.</summary>
    const int NoId = int.MinValue;

    /// <summary>Gives the record's bulk data and the key of its archive entry, if it has any.</summary>
    bool BinaryData(out int id, out byte[]? data)
    {
        id = NoId;
        data = null;
        return false;
    }

    /// <summary>The text that names, in the player's words, what is lost with the record.</summary>
    string PartText => "save_part_kitchen";

    /// <summary>The key of the archive entry that holds the record's bulk data, or <see cref="NoId"/>.</summary>
    int BinaryKey => NoId;

    /// <summary>Offers every binary entry of the archive, so that the record can take its own.</summary>
    void DeserializeBinary(Dictionary<int, byte[]> data) { }

    /// <summary>Runs once just before the record is written.</summary>
    void BeforeSave() { }

    /// <summary>Applies the loaded record to the live game.</summary>
    void AfterLoad();
}
