namespace Brindlemoor.Game.Interaction;

/// <summary>What a spline run does at its end.</summary>
public enum eWrapMode
{
    ONCE,
    LOOP,
}
