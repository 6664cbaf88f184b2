using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

public partial class SpawnPoint
{
    /// <summary>A container whose inner slot has risen by this much is full.</summary>
    private const float FullContainerRise = 0.16f;

    /// <summary>With this many pieces inside, new ones are spread over the whole free room.</summary>
    private const float PiecesForFullSpread = 10;
    private const int TriesForAFreeSpot = 10;

    /// <summary>The categories it accepts; an empty list accepts all.</summary>
    public List<MovableDestination> movableDestinations = [];

    /// <summary>The kinds that a <see cref="MovableDestination.UniqueID"/> slot accepts.</summary>
    public List<int> uniqueId = [];
    public List<int>? uniqueIdToBlock;

    public MovableDestination MainDestination => movableDestinations.FirstOrDefault();

    public bool HasDestination(MovableDestination m) => movableDestinations.Contains(m);

    public bool HasCommonDestinationsWith(List<MovableDestination>? source) =>
        HaveCommonDestinations(movableDestinations, source);

    public bool HasCommonDestinationsWith(List<MovableDestination>? source, List<MovableDestination>? destinations) =>
        destinations is not null && HaveCommonDestinations(movableDestinations, source, destinations);

    /// <summary>Whether two lists share a category; with <paramref name="destinations"/>, one of those.</summary>
    public static bool HaveCommonDestinations(
        List<MovableDestination>? one,
        List<MovableDestination>? two,
        List<MovableDestination>? destinations = null
    )
    {
        if (one is null || two is null)
            return false;
        foreach (var category in one)
            if (two.Contains(category) && destinations?.Contains(category) != false)
                return true;
        return false;
    }

    public static bool CheckDestination(IMovable? movable, SpawnPoint? spawnPoint) =>
        CheckDestination(movable, spawnPoint, out _);

    public static bool CheckDestination(IMovable? movable, SpawnPoint? spawnPoint, out MoveCode moveCode)
    {
        moveCode =
            movable.Exists() && spawnPoint.Exists() ? spawnPoint.Judge(movable) : MoveCode.SpawnPoint_Destination_Null;
        return moveCode == MoveCode.Ok;
    }

    private MoveCode Judge(IMovable movable)
    {
        if (uniqueIdToBlock?.Contains(movable.UniqueId) == true)
            return MoveCode.SpawnPoint_UniqueId_BLOCKED;
        if (HasDestination(MovableDestination.UniqueID))
            return uniqueId.Contains(movable.UniqueId) ? MoveCode.Ok : MoveCode.SpawnPoint_UniqueId;
        if (this is TrashSpawnPoint && movable is Container container && HasSomethingToEmpty(container))
            return MoveCode.Ok;
        var takesAll = movableDestinations.Count == 0 || HasDestination(MovableDestination.Any);
        if (!takesAll && !HasCommonDestinationsWith(movable.PossibleDestinations))
            return MoveCode.SpawnPoint_Destination;
        return CheckMove(movable) ? MoveCode.Ok : MoveCode.SpawnPoint_Function;
    }

    private static bool HasSomethingToEmpty(Container container) =>
        container.Parts.Count > 0 || (container.water.Exists() && container.water.SceneObject.ActiveInHierarchy);

    /// <summary>The slot's own veto on a move.</summary>
    public virtual bool CheckMove(IMovable movable) =>
        Owner is not Container container || container.GetSpawnPointHeightDifference() <= FullContainerRise;

    /// <summary>Added to the end of a move, in the axes of <see cref="WhereTo"/>.</summary>
    public virtual Vector3 MoveOffset(IMovable movable) =>
        Owner is Container container ? GetRandomDropPosition(movable, container) : Vector3.Zero;

    /// <summary>What rests on or above a container's opening.</summary>
    [Reserved]
    public List<IMovable>? GetMovablesAboveContainer(Container? container)
    {
        if (!container.Exists())
            return null;
        const float reach = 1;
        var bounds = container.PhysicsController.CurrentRenderer.Bounds;
        var swept = PhysicsWorld.OverlapBox(
            bounds.Center + Transform.Up * (reach / 2),
            bounds.Extents + Vector3.Up * (reach / 2),
            Transform.Rotation,
            Layers.Mask("Ingredient")
        );
        return
        [
            .. swept
                .Select(hit => MovableBackup.TryGetComponent<IMovable>(hit.SceneObject))
                .OfType<IMovable>()
                .Distinct()
                .Where(movable => !ReferenceEquals(movable, container) && IsVeloctiyCorrect(movable.PhysicsController)),
        ];

        static bool IsVeloctiyCorrect(MovablePhysics physics) =>
            physics.FrozenMovable || physics.MoveRigidbody.Velocity.LengthSquared() <= 0.01f;
    }

    private static Vector3 GetRandomDropPosition(IMovable movable, Container container)
    {
        var slot = container.MainSpawnPoint.Transform.Position;
        var nearest = container
            .containsTrigger.SelectMany(volume => volume.MyTriggers)
            .Where(volume => volume.Exists())
            .MinBy(volume => ((volume.Bounds.Center - slot) with { Y = 0 }).LengthSquared());
        return nearest is BoxCollider box ? GetWorldPositionInOABB(movable, box, container) : Vector3.Zero;
    }

    private static Vector3 GetWorldPositionInOABB(IMovable movable, BoxCollider box, Container container)
    {
        var mesh = movable.PhysicsController.CurrentRenderer.IfExists()?.Get<MeshFilter>()?.SharedMesh;
        var corner = Vector3.Max(mesh?.Bounds.Max ?? Vector3.Zero, Vector3.Zero);
        var room =
            Vector3.Max(box.Size / 2 - Vector3.Abs(box.Transform.InverseTransformVector(corner)), Vector3.Zero) / 2;
        var spread = room * Calc.Clamp01(container.Parts.Count / PiecesForFullSpread);
        var point = Within(spread);

        // A piece that lands on another is out of a pan's heat, and hides it from the shaker and the knife. So the
        // search widens from the free room towards the walls, and goes no further out than the pieces there make it:
        // on a board, nothing keeps a piece at the rim from falling off when it is cut.
        var radius = Math.Max(corner.X, corner.Z);
        var floor = Vector3.Max(box.Size / 2 - new Vector3(radius), room);
        var tries = movable is ProductPart { IsAimed: true } ? 0 : TriesForAFreeSpot;
        var clearance = Clearance(point, container);
        for (var tried = 1; tried <= tries && clearance < radius; tried++)
        {
            var other = Within(Vector3.Lerp(room, floor, (float)tried / tries));
            if (Clearance(other, container) is var further && further > clearance)
                (point, clearance) = (other, further);
        }
        return container.Transform.InverseTransformPoint(point) with { Y = 0 };

        Vector3 Within(Vector3 reach) =>
            box.Transform.TransformPoint(box.Center + reach * new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)));
    }

    /// <summary>The level distance from a point to the nearest piece in a container, negative above one.</summary>
    private static float Clearance(Vector3 point, Container container)
    {
        var least = float.MaxValue;
        foreach (var part in container.Parts.Where(part => part.Exists()))
        {
            var bounds = part.PhysicsController.CurrentRenderer.Bounds;
            var gap = Vector3.Abs(point - bounds.Center) - bounds.Extents;
            least = Math.Min(least, Math.Max(gap.X, gap.Z));
        }
        return least;
    }
}
