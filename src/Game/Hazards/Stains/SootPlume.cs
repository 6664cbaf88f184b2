namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Blackens the wall behind a fire while it burns: a soft smudge at a time, each a little higher than the one
/// before, so that the soot spreads upwards from where the fire is, as its smoke would carry it.
/// </summary>
public sealed class SootPlume : Behaviour
{
    public Fire fire = null!;

    /// <summary>From the fire to the surface that it blackens, in the world's axes.</summary>
    public Vector3 towards = Vector3.Back;

    /// <summary>Metres from the fire within which that surface must lie.</summary>
    public float reach = 1;

    /// <summary>Burning seconds between two smudges.</summary>
    public float secondsPerSmudge = 1.5f;

    /// <summary>Metres that each smudge climbs above the last, up to <see cref="highest"/>.</summary>
    public float rise = 0.06f;

    public float highest = 0.8f;

    /// <summary>Metres that the smudges sway to either side as they climb.</summary>
    public float sway = 0.05f;

    public Color color = new(0.07f, 0.06f, 0.055f, 1);
    public BrushData? brush;

    [NotCloned]
    public float untilNext;

    [NotCloned]
    public int smudges;

    protected override void OnUpdate()
    {
        if (!fire.Exists() || !fire.IsBurning || !PaintManager.Me.Exists())
            return;
        untilNext -= Time.Delta;
        if (untilNext > 0)
            return;
        untilNext = secondsPerSmudge;
        var climbed = MathF.Min(smudges * rise, highest);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.Up, towards)) * (smudges % 3 - 1) * sway;
        PaintManager.Me.Stain(Transform.Position + Vector3.Up * climbed + side, towards, reach, color, brush);
        smudges++;
    }
}
