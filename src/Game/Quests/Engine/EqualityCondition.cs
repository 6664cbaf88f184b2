namespace Brindlemoor.Game.Quests;

/// <summary>The relations a condition may ask of a figure against its target; several may be combined.</summary>
[Flags]
public enum EqualityCondition
{
    None = 0,
    LessThan = 1,
    Equal = 2,
    GreaterThan = 4,
}
