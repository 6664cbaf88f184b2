namespace Brindlemoor.Engine.Physics;

/// <summary>An upright capsule that slides along what it walks into. It moves only when told to, and never falls.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MostSlides = 4;
    private const float ShortestMove = 1e-6f;

    /// <summary>The gap kept to obstacles, in metres.</summary>
    public float SkinWidth { get; set; } = 0.005f;

    /// <summary>The steepest slope that counts as ground, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Where the last move touched something.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    public bool IsGrounded => CollisionFlags.HasFlag(CollisionFlags.Below);

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    public CollisionFlags Move(Vector3 motion)
    {
        if (Current is not { } volume)
            return CollisionFlags.None;

        var system = volume.System;
        var start = Transform.Position;
        var position = start + system.Volumes.WayOut(volume);
        var touched = CollisionFlags.None;
        for (int slide = 0; slide < MostSlides && motion.Length() > ShortestMove; slide++)
        {
            var (direction, length) = (Vector3.Normalize(motion), motion.Length());
            if (!system.Volumes.Sweep(volume, position, direction, length + SkinWidth, out var hit))
            {
                position += motion;
                break;
            }
            float travelled = Math.Clamp(hit.Distance - SkinWidth, 0, length);
            position += direction * travelled;
            var side = SideOf(hit.Normal);
            touched |= side;
            motion = Slide(direction * (length - travelled), hit.Normal, side);
            Listeners.Send(SceneObject, hit, static (IControllerHit to, RayHit hit) => to.OnControllerHit(hit));
        }

        if (position != start)
            Transform.Position = position;
        system.Strides.Record(Transform, position - start);
        Velocity = Time.Delta > 0 ? (position - start) / Time.Delta : Vector3.Zero;
        return CollisionFlags = touched;
    }

    private CollisionFlags SideOf(Vector3 normal)
    {
        float level = MathF.Cos(SlopeLimit * Calc.DegToRad);
        if (MathF.Abs(normal.Y) < level)
            return CollisionFlags.Sides;
        return normal.Y > 0 ? CollisionFlags.Below : CollisionFlags.Above;
    }

    private static Vector3 Slide(Vector3 motion, Vector3 normal, CollisionFlags side)
    {
        // Ground takes the fall without turning it into a drift, and a steep face cannot be climbed.
        if (side == CollisionFlags.Below)
            motion.Y = MathF.Max(0, motion.Y);
        var slid = Vector3.ProjectOnPlane(motion, normal);
        return side == CollisionFlags.Sides && slid.Y > MathF.Max(0, motion.Y)
            ? Vector3.ProjectOnPlane(motion, (normal with { Y = 0 }).Normalized)
            : slid;
    }
}
