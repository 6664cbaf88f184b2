using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Equipment;

/// <summary>The record of how many free takes a stack owes.</summary>
public sealed class StackSave : ISaveable
{
    /// <summary>The id of what the stack hands out.</summary>
    [UniqueInSave]
    public int id;

    [InRange(0, SavedLimits.MostIds)]
    public int countOfPutoff;

    public void AfterLoad() =>
        Scene.FindAll<Stack>().Find(stack => stack.idToCreate == id)?.countOfPutoff = countOfPutoff;
}
