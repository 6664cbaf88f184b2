namespace Brindlemoor.Game.Foundation;

/// <summary>The two ends, as Euler angles, of an animation of its object's rotation.</summary>
public sealed class TweenRotation : Behaviour
{
    public Vector3 from;
    public Vector3 to;
}
