namespace Brindlemoor.Game.Flow;

/// <summary>The steps of game time that the clock announces.</summary>
public enum TimeEventType
{
    NextSecond,
    NextMinute,
    NextHour,
    NextDay,
}
