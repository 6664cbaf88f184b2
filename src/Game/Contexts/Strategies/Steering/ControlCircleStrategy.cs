using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Contexts;

/// <summary>Sideways control within a circle.</summary>
public sealed class ControlCircleStrategy : SidewaysControlStrategy
{
    private float radius;

    /// <summary>Metres; -1 takes it from the target vessel.</summary>
    public float Context_ClampRadius => Setting();

    protected override void Begin()
    {
        radius = SidewaysOffset.Radius(Context_ClampRadius, Target<Container>());
        base.Begin();
    }

    private protected override void Steer(SidewaysOffset sideways, Vector2 step) => sideways.Add(step, radius);
}
