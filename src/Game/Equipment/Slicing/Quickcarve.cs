/*
 * Cuts an object's visible mesh and, if it has one, its solid collider hull with the same plane,
 * then builds two copies around the halves. splitByPlane checks in order that cutting is allowed,
 * the visible mesh is hit, both shares are heavy enough and the hull is hit. MakePiece then clones
 * the source and swaps in the meshes, and Retire removes the source if asked. The plane must be in
 * the coordinates of the Sliceable's mesh holder.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>Replaces a sliceable object by two copies of it, each showing and colliding as one half.</summary>
/// <remarks>Both meshes are cut and weighed before anything is copied, so a refused cut leaves no trace.</remarks>
public static class Quickcarve
{
    /// <summary>The fewest vertices that can enclose a volume.</summary>
    private const int SmallestSolid = 4;

    private static CapStyle PlainCap => new(new Rect(0, 0, 1, 1));

    /// <summary>The cut face of one material: the rectangle of its texture that shows the food's inside.</summary>
    public sealed class InfillConfiguration
    {
        public Material material = null!;
        /// <summary>
        /// In texture coordinates. MeshHalf.Cap spans it symmetrically: with x from 0.5 to 1, the
        /// mesh origin lands at 0.75 and the farthest point reaches an edge.
        /// </summary>
        public Rect regionForInfill;
    }

    /// <returns>The back and the front piece; the object alone when it was missed; none when a piece would be too light.</returns>
    public static List<SceneObject> splitByPlane(
        SceneObject go,
        Vector4 planeInLocalSpace,
        bool destroyOriginal,
        bool mixCut
    )
    {
        var sliceable = go.Get<Sliceable>() ?? Improvise(go);
        if (!sliceable.currentlySliceable || SplitLook(sliceable, planeInLocalSpace) is not { } look)
            return [go];
        if (!BothAreHeavyEnough(go.Get<ProductPart>(), look.Back, look.Front))
            return [];

        (Mesh Back, Mesh Front)? solid = null;
        if (SolidColliderOf(go)?.SharedMesh is { } hull)
        {
            // The plane is reused as it is, so the hull must share the visible mesh's coordinates.
            // Every sub-mesh gets a cap, which keeps both halves closed.
            solid = MeshSplitter.Split(hull, planeInLocalSpace, CutChannels.None, _ => PlainCap);
            // A plane that hits the visible mesh but misses the hull counts as a miss.
            if (solid is not { Back.VertexCount: >= SmallestSolid, Front.VertexCount: >= SmallestSolid })
                return [go];
        }

        List<SceneObject> pieces =
        [
            MakePiece(sliceable, look.Back, solid?.Back, recentre: !mixCut),
            MakePiece(sliceable, look.Front, solid?.Front, recentre: !mixCut),
        ];
        // Comes last, because a copy of the source taken after Retire would start with slicing
        // switched off.
        if (destroyOriginal)
            Retire(sliceable);
        return pieces;
    }

    public static MeshCollider? SolidColliderOf(SceneObject go) =>
        go.GetAllInChildren<MeshCollider>().FirstOrDefault(collider => !collider.IsTrigger);

    private static Sliceable Improvise(SceneObject go)
    {
        Log.Warning($"Quickcarve was given an object ({go.Name}) with no Sliceable; improvising.", go);
        // Its defaults allow the cut but hold no infillers, so the visible cut faces stay open.
        return go.Add<Sliceable>();
    }

    private static (Mesh Back, Mesh Front)? SplitLook(Sliceable sliceable, Vector4 plane)
    {
        if (sliceable.meshHolder.Get<MeshFilter>()?.SharedMesh is not { } mesh)
        {
            Log.Warning(
                $"Quickcarve cannot find mesh filter in object '{sliceable.Name}'! "
                    + "Only objects featuring a mesh filter can be sliced.",
                sliceable
            );
            return null;
        }

        var halves = MeshSplitter.Split(mesh, plane, sliceable.Channels, sliceable.CapOf);
        return halves is { Back.VertexCount: >= SmallestSolid, Front.VertexCount: >= SmallestSolid } ? halves : null;
    }

    private static bool BothAreHeavyEnough(ProductPart? part, Mesh back, Mesh front)
    {
        // Without product stats there is no weight limit.
        if (part.IfExists()?.stats is not { } stats)
            return true;
        if (stats.initialQuantity == 0)
            stats.initialQuantity = stats.quantity;

        var (backVolume, frontVolume) = (back.CalculateVolume(), front.CalculateVolume());
        // Rounding favours the front: a quantity of 100 with volumes 1 in front and 2 behind gives
        // 34 and 66, and both must reach maxMinCutQ.
        var frontGrams = MathF.Ceiling(stats.quantity * frontVolume / (frontVolume + backVolume));
        return frontGrams >= stats.maxMinCutQ && stats.quantity - frontGrams >= stats.maxMinCutQ;
    }

    private static SceneObject MakePiece(Sliceable source, Mesh look, Mesh? solid, bool recentre)
    {
        var piece = CopyOf(source);
        var holder = piece.Require<Sliceable>().meshHolder;
        if (recentre)
            Recentre(piece, holder.Transform, look, solid);

        look.Name = piece.Name;
        holder.Require<MeshFilter>().Mesh = look;
        if (solid is not null)
        {
            solid.Name = piece.Name + " COL";
            // The copy needs a non-trigger mesh collider whenever the source has a hull, even when
            // it is cloned from an alternate.
            SolidColliderOf(piece)!.SharedMesh = solid;
        }

        if (source.Get<Body>() is { } body && piece.Get<Body>() is { } pieceBody)
        {
            (pieceBody.Velocity, pieceBody.AngularVelocity) = (body.Velocity, body.AngularVelocity);
            // Follows the hull swap, so the centre of mass can match the new shape.
            pieceBody.ResetCenterOfMass();
        }
        return piece;
    }

    private static SceneObject CopyOf(Sliceable source)
    {
        var pose = source.Transform;
        var template = source is { alwaysCloneFromAlternate: true, alternatePrefab: { } alternate }
            ? alternate
            : source.SceneObject;

        var piece = template.Clone(pose.Position, pose.Rotation, pose.Parent);
        piece.Name = source.Name;
        piece.Layer = source.SceneObject.Layer;
        piece.Transform.LocalScale = pose.LocalScale;
        foreach (var descendant in piece.GetAllInChildren<Transform>(includeInactive: true))
            descendant.SceneObject.SetActive(true);
        return piece;
    }

    /// <summary>Moves the piece's origin into the middle of its mesh, leaving everything where it is in the world.</summary>
    private static void Recentre(SceneObject piece, Transform holder, Mesh look, Mesh? solid)
    {
        var centre = look.Positions.Aggregate(Vector3.Add) / look.VertexCount;
        look.Positions = Array.ConvertAll(look.Positions, position => position - centre);
        // Uses the visible mesh's centre, not the hull's own, so the two stay aligned.
        solid?.Positions = Array.ConvertAll(solid.Positions, position => position - centre);

        // Measured before the piece moves. With the piece at 10, its holder offset by 1 and a
        // centre at 2, the shift is 3 and the new origin 13.
        var shift = holder.TransformPoint(centre) - piece.Transform.Position;
        piece.Transform.Position += shift;
        // The checkers moved along with the piece, so they are put back.
        foreach (var checker in piece.GetAllInChildren<ThermalAreaChecker>())
            checker.Transform.Position -= shift;

        if (holder == piece.Transform)
            return;
        // The holder's offset is already in the shift and would count twice.
        holder.LocalPosition = Vector3.Zero;
        piece.Get<MovablePhysics>()?.CPController.IfExists()?.AdditionalPosition = Vector3.Zero;
    }

    private static void Retire(Sliceable source)
    {
        source.currentlySliceable = false;
        source.Get<ProductPart>()?.sliceEnabled = false;
        source.SceneObject.Destroy();
    }
}
