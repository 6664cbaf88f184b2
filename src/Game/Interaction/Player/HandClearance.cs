namespace Brindlemoor.Game.Interaction;

/// <summary>
/// Sits on the point that the hand follows, and draws it in towards the eye while the held item would be inside
/// the furniture. Let go in there, a thing would be squeezed out through the floor or a wall.
/// </summary>
public sealed class HandClearance : Behaviour
{
    /// <summary>Metres from the eye within which nothing is held, however tight the place.</summary>
    private const float Closest = 0.26f;
    private const float LargestRadius = 0.16f;

    // Metres per second: out of the way at once, back at leisure.
    private const float RetreatSpeed = 4;
    private const float ReturnSpeed = 1;

    public int ObstacleLayers;

    private Vector3 rest;
    private float retreat;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var eye = Transform.Parent!;
        var held = Player.Me.ActiveMovable;
        if (held is null && retreat == 0)
            return;

        var hold = eye.TransformPoint(rest);
        var (way, wanted) = (hold - eye.Position, 0f);
        if (held is not null)
        {
            var bounds = held.PhysicsController.CurrentRenderer.Bounds;
            way += bounds.Center - Player.Me.HandSpawnPoint.Transform.Position;
            var radius = Math.Min(bounds.Extents.Length() * 0.7f, LargestRadius);
            if (
                PhysicsWorld.SphereCast(
                    eye.Position,
                    radius,
                    way,
                    out var hit,
                    way.Length(),
                    ObstacleLayers,
                    triggers: false
                )
            )
                wanted = Math.Max(0, way.Length() - Math.Max(hit.Distance, Closest + radius / 2));
        }
        retreat = Calc.MoveTowards(retreat, wanted, (wanted > retreat ? RetreatSpeed : ReturnSpeed) * Time.Delta);
        Transform.Position = hold - way.Normalized * retreat;
    }
}
