namespace Brindlemoor.Game.Interaction;

/// <summary>How the two outer nodes, which only shape the ends of a spline, are made.</summary>
public enum eEndPointsMode
{
    AUTO,
    AUTOCLOSED,
    EXPLICIT,
}
