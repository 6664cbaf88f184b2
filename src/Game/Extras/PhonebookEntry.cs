namespace Brindlemoor.Game.Extras;

/// <summary>A number in the phone book, shown by the localised text of its label.</summary>
public sealed class PhonebookEntry(int id, string label)
{
    public int ID { get; set; } = id;

    /// <summary>A localisation key.</summary>
    public string Label { get; } = label;

    public PhonebookEntry Clone() => new(ID, Label);
}
