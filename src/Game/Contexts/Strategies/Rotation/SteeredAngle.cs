namespace Brindlemoor.Game.Contexts;

/// <summary>An angle that the player winds up from a start, and that follows closely without jerking.</summary>
internal sealed class SteeredAngle(float start)
{
    private const float SmoothSeconds = 0.01f;

    /// <summary>The turns that one unit of sideways mouse motion rolls a thing by.</summary>
    public const float RollPerMouseUnit = -0.005f;

    private float target;
    private float angle;
    private float velocity;

    public float Start => start;

    /// <summary>Adds a share of a full turn, and gives this frame's angle in degrees.</summary>
    public float Turn(float turns)
    {
        target += turns * 360;
        angle = Calc.SmoothDampAngle(angle, target, ref velocity, SmoothSeconds);
        return start + angle;
    }

    public void Reset() => (target, angle, velocity) = (0, 0, 0);
}
