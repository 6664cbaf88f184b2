namespace Brindlemoor.Game.Quests;

/// <summary>The relations a value may have to its target; a test holds when any of those selected holds.</summary>
[Flags]
public enum EqualityCondition
{
    LessThan = 1,
    Equal = 2,
    GreaterThan = 4,
}
