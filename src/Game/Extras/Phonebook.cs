namespace Brindlemoor.Game.Extras;

/// <summary>The numbers that the kitchen phone could call. Only the big repair is listed.</summary>
public sealed class Phonebook
{
    public const int BigRepairId = 3;
    public const string BigRepairLabel = "BIG REPAIR";

    public List<PhonebookEntry> entries = [new(BigRepairId, BigRepairLabel)];

    public List<PhonebookEntry> GetPossibleEntries() => entries;
}
