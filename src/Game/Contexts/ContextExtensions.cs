namespace Brindlemoor.Game.Contexts;

/// <summary>Small helpers of the contexts.</summary>
public static class ContextExtensions
{
    /// <summary>Whether <paramref name="group"/> is one single flag, and is among the target's.</summary>
    public static bool IsGroupCorrect(this ContextObjectsGroups destGroup, ContextObjectsGroups group) =>
        BitOperations.IsPow2((int)group) && (destGroup & group) != 0;
}
