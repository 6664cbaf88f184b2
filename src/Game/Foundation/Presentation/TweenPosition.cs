namespace Brindlemoor.Game.Foundation;

/// <summary>The two ends of an animation of its object's position.</summary>
public sealed class TweenPosition : Behaviour
{
    public Vector3 from;
    public Vector3 to;
}
