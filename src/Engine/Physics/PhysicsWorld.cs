namespace Brindlemoor.Engine.Physics;

/// <summary>
/// The settings of the simulation, and questions about what is where. Queries see every transform as it is now,
/// find triggers too unless told not to, and do not find a collider that a ray or a sweep starts inside.
/// </summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but number 2, which is for things that rays should pass through.</summary>
    public const int DefaultLayers = ~(1 << 2);

    /// <summary>With fewer bodies on the move, sharing a step out among threads costs more than it saves.</summary>
    public const int FewestMovingForThreads = 64;

    private const float Unlimited = float.PositiveInfinity;

    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Solver.Gravity;
        set => PhysicsSystem.Current.Solver.Gravity = value;
    }

    private static VolumeTable Volumes => PhysicsSystem.Current.Volumes;

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = DefaultLayers,
        bool triggers = true
    ) => Volumes.Raycast(origin, direction, maxDistance, mask, triggers, out hit);

    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = DefaultLayers,
        bool triggers = true
    ) => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, triggers);

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    public static RayHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = Unlimited,
        int mask = DefaultLayers,
        bool triggers = true
    ) => RaycastAll(new Ray(origin, direction), maxDistance, mask, triggers);

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    public static RayHit[] RaycastAll(
        Ray ray,
        float maxDistance = Unlimited,
        int mask = DefaultLayers,
        bool triggers = true
    )
    {
        var hits = new List<RayHit>();
        RaycastAll(ray, hits, maxDistance, mask, triggers);
        return [.. hits];
    }

    /// <summary>Refills the list, nearest first, and allocates nothing.</summary>
    public static void RaycastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = Unlimited,
        int mask = DefaultLayers,
        bool triggers = true
    )
    {
        hits.Clear();
        Volumes.Raycast(ray.Origin, ray.Direction, maxDistance, mask, triggers, out _, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = DefaultLayers,
        bool triggers = true
    ) => Volumes.Sweep(Ball(radius), At(origin), direction.Normalized, maxDistance, mask, triggers, out hit);

    public static Collider[] OverlapSphere(Vector3 center, float radius, int mask = AllLayers, bool triggers = true) =>
        Overlap(Ball(radius), At(center), mask, triggers);

    public static Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion? rotation = null,
        int mask = AllLayers,
        bool triggers = true
    ) =>
        Overlap(
            Convex.Box(Vector3.Zero, halfExtents * 2),
            new Pose(center, rotation ?? Quaternion.Identity),
            mask,
            triggers
        );

    /// <summary>The two points are the centres of the capsule's round ends.</summary>
    public static Collider[] OverlapCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        int mask = AllLayers,
        bool triggers = true
    ) => Overlap(Convex.Rounded([Vector3.Zero, end - start], radius), At(start), mask, triggers);

    /// <summary>Lets two colliders pass through each other unnoticed, until one of them is disabled.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a.Volume is not { } first || b.Volume is not { } second || first == second)
            return;
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }

    /// <summary>Sets one cell of the layer matrix, for contacts and triggers alike. At first all layers meet.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (GetIgnoreLayerCollision(layerA, layerB) == ignore)
            return;
        PhysicsSystem.Current.Filter.IgnoreLayers(layerA, layerB, ignore);
        foreach (var volume in Volumes.All)
        {
            if (volume.Layer == layerA)
                volume.InvalidateFilter();
        }
    }

    /// <summary>The two layers still collide, but no longer set off each other's triggers.</summary>
    public static void IgnoreLayerTriggers(int layerA, int layerB) =>
        PhysicsSystem.Current.Filter.IgnoreTriggers(layerA, layerB);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        (PhysicsSystem.Current.Filter.MaskOf(layerA) & 1 << layerB) == 0;

    private static Convex Ball(float radius) => Convex.Rounded([Vector3.Zero], radius);

    private static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    private static Collider[] Overlap(Convex shape, Pose at, int mask, bool triggers)
    {
        var found = new List<Collider>();
        Volumes.Overlap(shape, at, mask, triggers, found);
        return [.. found];
    }
}
