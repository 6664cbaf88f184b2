namespace Brindlemoor.Game.Extras;

/// <summary>
/// A way between two points of the walkable grid that an agent crosses by jumping rather than walking, such as over
/// a low obstacle. It can be crossed both ways; its two ends are points in the world, at floor height.
/// </summary>
public sealed class JumpLink : Behaviour
{
    public Vector3 start;
    public Vector3 end;

    /// <summary>What crossing it counts for, against walking, as a share of its length: below 1, a leap is preferred.</summary>
    public float costModifier = 1;

    /// <summary>Every enabled link in the world, in the order they were enabled.</summary>
    public static IReadOnlyList<JumpLink> All => World.Current.Get<Links>().Enabled;

    protected override void OnEnable() => World.Current.Get<Links>().Enabled.Add(this);

    protected override void OnDisable() => World.Current.Get<Links>().Enabled.Remove(this);

    private sealed class Links : WorldSystem
    {
        public List<JumpLink> Enabled { get; } = [];
    }
}
