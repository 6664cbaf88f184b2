/*
 * Caches a collider's convex pieces, pose, box, layer and trigger flag, so that queries need not
 * ask the scene each time. Refresh compares the transform's version and the layer with those last
 * seen, and Update then brings everything up to date and records the result in the system's
 * VolumeTable. The Invalidate methods only mark the cache, and the work waits for the next
 * Refresh. The queries use the cached state without refreshing it, so whoever calls them must do
 * that first. They work in the volume's own frame, in which the pieces already include the scale,
 * and turn results back to world space.
 */
using Jitter2.Collision;

namespace Brindlemoor.Engine.Physics;

/// <summary>An enabled collider as the physics system knows it: its shape and place when last looked at.</summary>
internal sealed class Volume(PhysicsSystem system, Collider collider, int id)
{
    private const float SmallestScale = 1e-6f;
    /// <summary>
    /// Relative to each axis of the old scale: at 2, a change of more than 0.002 rebuilds the
    /// pieces. Smaller ones are let go, and are measured against the scale last built, so slow
    /// drift still adds up to a rebuild.
    /// </summary>
    private const float ScaleTolerance = 1e-3f;

    private readonly Transform transform = collider.Transform;
    private readonly int id = id;
    /// <summary>
    /// Set back to -1 to make the next Refresh see a difference and call Update.
    /// </summary>
    private long seenVersion = -1;
    private bool shapeIsStale = true;
    private Vector3 scale;
    private Aabb localBox;
    private HookCache ownHooks;
    private HookCache familyHooks;

    public PhysicsSystem System => system;

    public Collider Collider => collider;

    public SceneObject Object { get; } = collider.SceneObject;

    /// <summary>
    /// The nearest object that has a body, or had one. It hears this volume's contacts, and volumes of one family
    /// never trigger each other; so taking a body away changes neither.
    /// </summary>
    public SceneObject Family { get; private set; } = collider.SceneObject;

    public Convex[] Pieces { get; private set; } = [];

    public Pose Pose { get; private set; }

    public Aabb Box { get; private set; } = Aabb.Empty;

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsEmpty => Pieces.Length == 0;

    public bool IsRemoved { get; private set; }

    public bool HearsStays => ownHooks.HearsStays(Object) || familyHooks.HearsStays(Family);

    public bool HearsCollisions => ownHooks.HearsCollisions(Object) || familyHooks.HearsCollisions(Family);

    /// <summary>Its place in the <see cref="VolumeTable"/>.</summary>
    public int Index { get; set; }

    /// <summary>Whether its trigger overlaps need another look.</summary>
    public bool Moved { get; set; }

    public int ExaminedInPass { get; set; }

    public List<Overlap> Overlaps { get; } = [];

    public HashSet<Volume>? Ignored { get; private set; }

    /// <summary>How the solver holds it; null for a trigger.</summary>
    public Mounting? Mounting { get; set; }

    /// <summary>Whether the solver has yet to hear of a change.</summary>
    public bool MountingIsStale { get; set; }

    /// <summary>Whether the contacts that it has may no longer be allowed.</summary>
    public bool FilterChanged { get; set; }

    private float Span => localBox.Size.Largest;

    /// <summary>
    /// The smaller id goes in the upper half, so both orders of a pair give one key: ids 7 and 3
    /// make 3 * 2^32 + 7. The cast to uint keeps the lower half from spreading its sign into the
    /// upper.
    /// </summary>
    public static long PairKey(Volume a, Volume b) => (long)Math.Min(a.id, b.id) << 32 | (uint)Math.Max(a.id, b.id);

    public void InvalidateShape() => (shapeIsStale, seenVersion) = (true, -1);

    public void InvalidateOwner() => seenVersion = -1;

    public void InvalidateFilter() => (FilterChanged, seenVersion) = (true, -1);

    public void Ignore(Volume other, bool ignore)
    {
        // Add and Remove report whether the set changed, so repeating a request does not make the
        // contacts be checked again.
        if (ignore ? (Ignored ??= []).Add(other) : Ignored?.Remove(other) == true)
            InvalidateFilter();
    }

    public void Remove()
    {
        IsRemoved = true;
        // Ignored pairs are entered on both sides, so this volume has to be taken out of each
        // partner's set, or they would go on holding it.
        foreach (var other in Ignored ?? [])
            other.Ignored?.Remove(this);
        system.Remove(this);
    }

    public void Refresh()
    {
        // The layer is compared on its own, so that a change of layer is noticed even while the
        // transform's version stays the same.
        if (seenVersion != transform.Version || Layer != Object.Layer)
            Update();
    }

    public bool Touches(Volume other)
    {
        // The quick tests are made in the other's frame, and settle most cases if that is the larger of the two.
        if (Pieces.Length == other.Pieces.Length ? Span > other.Span : Pieces.Length > other.Pieces.Length)
            return other.Touches(this);
        // The swap above cannot go back and forth: the comparisons are strict, so equal volumes
        // stay here, and after a swap the same test is false.
        foreach (var piece in Pieces)
        {
            if (other.Touches(piece, Pose))
                return true;
        }
        return false;
    }

    public bool Touches(Convex shape, Pose at)
    {
        // The shape is brought into this volume's frame once, and all pieces are tested there. The
        // tests run from the simple to the general, and the first piece that overlaps ends the
        // search.
        var relative = at.RelativeTo(Pose);
        var reach = shape.Bounds.At(relative);
        var (offset, middle) = (Units.ToSolver(relative.Position), relative.ToWorld(shape.Middle));
        foreach (var piece in Pieces)
        {
            if (!piece.Bounds.Overlaps(reach))
                continue;
            if (piece.SurelyHolds(middle))
                return true;
            // Settles returns whether it could decide, and only then does its out value count.
            // Otherwise the narrow phase gives the answer.
            if (
                piece.Settles(shape, relative, out bool overlap)
                    ? overlap
                    : NarrowPhase.Overlap(piece, shape, relative.Rotation, offset)
            )
                return true;
        }
        return false;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        var (from, along) = (Pose.ToLocal(origin), Pose.DirectionToLocal(direction));
        for (int i = 0; i < Pieces.Length; i++)
        {
            if (!Pieces[i].Raycast(from, along, out float distance, out var normal) || distance > maxDistance)
                continue;
            // The limit shrinks to the best hit so far. With a limit of 10 and pieces met at 7, 4
            // and 9, the first two are taken in turn and the third is refused. The pose does not
            // scale, so local distances hold in the world too.
            maxDistance = distance;
            normal = Vector3.Transform(normal, Pose.Rotation);
            hit = new RayHit(collider, origin + direction * distance, normal, distance) { Piece = i };
        }
        return hit.Collider != null;
    }

    /// <summary>Moves a shape along a unit direction. What it overlaps from the start does not stop it.</summary>
    public bool Sweep(Convex shape, Pose at, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        var (start, along) = (at.RelativeTo(Pose), Pose.DirectionToLocal(direction));
        var reach = shape.Bounds.At(start).Swept(along * maxDistance);
        var offset = Units.ToSolver(start.Position);
        foreach (var piece in Pieces)
        {
            // The narrow phase answers in solver units, hence the division before comparing with
            // metres. The last condition drops hits whose surface does not face against the
            // motion, such as one that the shape slides along.
            if (
                !piece.Bounds.Overlaps(reach)
                || !NarrowPhase.Sweep(
                    piece,
                    shape,
                    start.Rotation,
                    offset,
                    along,
                    out var point,
                    out _,
                    out var normal,
                    out float units
                )
                || units / Units.PerMetre > maxDistance
                || Vector3.Dot(normal, along) > -1e-4f
            )
                continue;
            maxDistance = units / Units.PerMetre;
            var outward = Vector3.Transform(normal, Pose.Rotation);
            hit = new RayHit(collider, Pose.ToWorld(Units.ToMetres(point)), outward, maxDistance);
        }
        return hit.Collider != null;
    }

    /// <summary>The shortest move that takes a shape out of this volume's deepest piece.</summary>
    public Vector3 WayOut(Convex shape, Pose at)
    {
        var (way, relative) = (Vector3.Zero, at.RelativeTo(Pose));
        var (reach, offset) = (shape.Bounds.At(relative), Units.ToSolver(relative.Position));
        // Ways out of several pieces are not added up: a piece replaces the result only if it is
        // deeper than the one before.
        foreach (var piece in Pieces)
        {
            if (
                piece.Bounds.Overlaps(reach)
                && NarrowPhase.MprEpa(
                    piece,
                    shape,
                    relative.Rotation,
                    offset,
                    out _,
                    out _,
                    out var normal,
                    out float depth
                )
                && depth / Units.PerMetre > way.Length()
            )
                way = Units.ToMetres(normal * depth);
        }
        return Vector3.Transform(way, Pose.Rotation);
    }

    private void Update()
    {
        var newScale = transform.LossyScale;
        if (shapeIsStale || Vector3.GreaterThanAny(Vector3.Abs(newScale - scale), Vector3.Abs(scale) * ScaleTolerance))
            Rebuild(newScale);

        // Has to come before the next line, which overwrites the old layer. Using |= keeps a
        // change that was flagged earlier and not yet dealt with.
        FilterChanged |= Layer != Object.Layer;
        (seenVersion, Layer, Pose) = (transform.Version, Object.Layer, Pose.Of(transform));
        Family = system.FamilyOf(Object);
        Box = IsEmpty ? Aabb.Empty : Outline();
        Moved = MountingIsStale = true;
        // Comes last, because the table copies the box, layer and trigger flag that were set
        // above.
        system.Volumes.Record(this);
    }

    private void Rebuild(Vector3 newScale)
    {
        (shapeIsStale, scale, IsTrigger) = (false, newScale, collider.IsTrigger);
        // A collider shrunk to nothing on every axis gets no pieces, and its layer bit is then
        // recorded as zero. Mounting.Holds compares this array by reference, so a new one makes an
        // existing mounting out of date.
        Pieces = Vector3.Abs(scale).Largest > SmallestScale ? collider.BuildPieces(scale) : [];
        localBox = Aabb.Empty;
        foreach (var piece in Pieces)
            localBox = localBox.Union(piece.Bounds);
    }

    private Aabb Outline() => Pieces is [var only] ? only.BoundsAt(Pose) : localBox.At(Pose);
}
