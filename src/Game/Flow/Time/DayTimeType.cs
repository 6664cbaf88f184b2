namespace Brindlemoor.Game.Flow;

/// <summary>The phases of a working day.</summary>
public enum DayTimeType
{
    Preparation,
    Serve,
    Clean,
    EndDay,
}
