namespace Brindlemoor.Game.Quests;

/// <summary>Whether one tested part or every tested part must pass.</summary>
public enum RangeCondition
{
    Any,
    All,
}
