using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Contexts;

/// <summary>How far the player has steered the held thing from the entry point, as the camera sees it.</summary>
internal sealed class SidewaysOffset(Vector3 start)
{
    private const float ReturnSeconds = 0.25f;
    private const float UsableShare = 0.85f;

    private Tween? returning;

    /// <summary>Metres to the right and away.</summary>
    public Vector2 Value { get; set; }

    /// <summary>The radius that a setting stands for: -1 asks for one that suits the target vessel.</summary>
    public static float Radius(float setting, Container? vessel) =>
        setting != -1 ? setting : UsableShare * (vessel?.PhysicsController.CurrentRenderer.Bounds.Extents.X ?? 0) / 2;

    public void Add(Vector2 step, float radius)
    {
        Value += step;
        if (Value.Length() > radius)
            Value = Vector2.Normalize(Value) * radius;
    }

    /// <summary>Moves the body there at its present height, unless a gesture or the way back is moving it.</summary>
    public void Apply(Body body, Quaternion heading, bool byPhysics)
    {
        if (returning is { IsActive: true } || body.Get<ActionMobile>() is not null)
            return;
        var position = (start + heading * new Vector3(Value.X, 0, Value.Y)) with { Y = body.Position.Y };
        if (byPhysics)
            body.MovePosition(position);
        else
            body.Position = position;
    }

    public void Return(Transform held)
    {
        if (returning is { IsActive: true })
            return;
        returning = held.TweenMove(start, ReturnSeconds)
            .OnComplete(() =>
            {
                ContextStrategyController.Me.GetContext<MoveYStrategy>()?.CurrentLevel = DepthStrategy.Outside;
                Value = Vector2.Zero;
            });
    }
}
