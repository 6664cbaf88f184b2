using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// What lies inside a container: the food and the movables, by arrival, with their weights, and whether something
/// counts as inside at all. Keeps the main slot above the pile.
/// </summary>
[ComponentPart]
public sealed class ContainerHold(Container vessel)
{
    private const float SlotLift = 0.05f;
    private const float SlotClearance = 0.12f;

    /// <summary>How far above the main slot or below the vessel a movable's origin may be, in metres.</summary>
    private const float HeightMargin = 0.1f;

    /// <summary>Boxes cannot fill a round vessel: a small piece against its wall lies up to this far outside them.</summary>
    private const float WallMargin = 0.014f;
    private const float ShareThatCountsAsInside = 0.4f;
    private const int OctantCount = 8;

    /// <summary>The food inside; each part is also in <see cref="movables"/>.</summary>
    [NotCloned]
    public List<ProductPart> parts = [];

    /// <summary>What lies directly inside, in order of arrival.</summary>
    [NotCloned]
    public List<IMovable> movables = [];

    /// <summary>The volumes that count as inside. Each enters itself when it is created.</summary>
    [NotCloned]
    public List<ContainsTrigger> containsTrigger = [];
    public Transform? triggersParent;

    /// <summary>Grams of food by product id.</summary>
    [NotCloned]
    public Dictionary<int, float> partsTypeMass = [];

    [NotCloned]
    public float partsTotalMass;

    /// <summary>The dish tag is not passed on to the contents.</summary>
    public bool assignDishToPartsDisabled;

    private Vector3 baseSpawnPointPosLocal;

    /// <summary>Holds no food, and no liquid or anything dissolved, which are all records of their own.</summary>
    public bool IsEmpty => parts.Count == 0 && vessel.Fluid.virtualProductPartStats.Count == 0;

    public IMovable? HighestMovable { get; private set; }

    /// <summary>The main slot, which the pile pushes up.</summary>
    private SpawnPoint Slot => vessel.MainSpawnPoint!;

    /// <summary>A new list of the contents, followed by the contents of every container among them.</summary>
    public List<IMovable> MovablesRecursive =>
        [
            .. movables.Where(movable => movable.Exists()),
            .. movables.OfType<Container>().SelectMany(nested => nested.MovablesRecursive),
        ];

    /// <summary>The main slot of one of the most deeply nested containers, chosen at random.</summary>
    public SpawnPoint LastMainSpawnPoint
    {
        get
        {
            List<Container> deepest = [vessel];
            while (deepest.SelectMany(outer => outer.movables.OfType<Container>()).ToList() is [_, ..] inner)
                deepest = inner;
            return deepest.RandomElement()!.MainSpawnPoint!;
        }
    }

    /// <summary>The renderer of the lowest part, or the vessel's own when it holds none.</summary>
    public Renderer? RendererWithSmallestBoundsFromParts =>
        parts.Select(part => part.myRenderer).Where(look => look.Exists()).MinBy(look => look.Bounds.Min.Y)
        ?? vessel.PhysicsController.Renderers.FirstOrDefault();

    public Vector3 GetHighestPosition() =>
        HighestMovable.IfExists()?.PhysicsController.CurrentRenderer?.Bounds.Max ?? vessel.Transform.Position;

    public float GetHeight() => Math.Abs(GetHighestPosition().Y - vessel.Transform.Position.Y);

    /// <summary>How far the pile has pushed the main slot up.</summary>
    public float GetSpawnPointHeightDifference() => Slot.Transform.LocalPosition.Y - baseSpawnPointPosLocal.Y;

    public bool AllMovablesFrozen() => movables.TrueForAll(static movable => movable.PhysicsController.FrozenMovable);

    /// <summary>
    /// Every piece lies still, or floats: the liquid's waves never let a floating piece lie still, and it must not hold
    /// the vessel's clicks off for as long as it floats.
    /// </summary>
    public bool AllMovablesSettled() =>
        movables.TrueForAll(static movable =>
            movable.PhysicsController.FrozenMovable || movable.SceneObject.Get<Buoy>().Exists()
        );

    /// <summary>The contents, and the contents of every container among them, all lie still without a body.</summary>
    public bool AllContentsFrozen() =>
        MovablesRecursive.TrueForAll(static movable => movable.PhysicsController.FrozenMovable);

    public void SetInitialSpawnPointPosition() =>
        baseSpawnPointPosLocal = Slot.Transform.LocalPosition += Vector3.Up * SlotLift;

    /// <summary>Keeps the main slot above the pile, so that the next thing lands on top of it.</summary>
    public void SetSpawnPointPosition()
    {
        if (baseSpawnPointPosLocal == default)
            return;

        SetHighestMovable();
        var position = baseSpawnPointPosLocal;
        if (HighestMovable is not null)
            position.Y = vessel.Transform.InverseTransformPoint(GetHighestPosition()).Y + SlotClearance;

        var slot = Slot.Transform;
        if (slot.LocalPosition != position)
            slot.LocalPosition = position;
    }

    public void SetHighestMovable()
    {
        HighestMovable = null;
        if (movables.Count == 0)
            return;

        var (up, highest) = (vessel.Transform.Up, float.MinValue);
        foreach (var movable in movables)
        {
            var height = movable.Exists() ? Vector3.Dot(movable.Transform.Position, up) : float.MinValue;
            if (height > highest)
                (HighestMovable, highest) = (movable, height);
        }
    }

    /// <summary>Takes in a movable that has entered one of the contains triggers. False when it is refused.</summary>
    public bool MovableAttached(IMovable movable)
    {
        if (movable.OwnerSpawnPoint is PlayerHandSpawnPoint or TongsSpawnPoint)
            return false;
        if (movables.Contains(movable) || movable.PhysicsController.FrozenMovable || !CanBeAttached(movable))
            return false;

        if (movable is ProductPart part)
            vessel.PartAttached(part);
        movables.Add(movable);
        movable.AttachedMovable = vessel;
        movable.Transform.SetParent(vessel.Transform.Parent);
        movable.OwnerSpawnPoint = vessel.MainSpawnPoint;
        movable.Owner = vessel;

        if (!assignDishToPartsDisabled && movable is IDishOwner owner)
            vessel.DishComponent?.AssignOwner(owner);
        vessel.StartRoutine(CheckAgainAtRest(movable));

        // What falls into a carried vessel, or into one that stands in it, must land on the copy that carries it.
        for (var outer = vessel; outer.Exists(); outer = outer.AttachedMovable as Container)
            if (outer.Carry.IsCloneShown)
                outer.Carry.SwitchTheCopyOffOnceSettled();
        return true;
    }

    /// <summary>Lets go of a movable that has left the contains triggers. False when it stays.</summary>
    public bool MovableDetached(IMovable movable)
    {
        // Contents that ride along with their colliders off only seem to have left.
        var physics = movable.PhysicsController;
        if (!movables.Contains(movable) || physics.colliders is [{ Enabled: false }, ..])
            return false;

        physics.FrozenMovable = false;
        if (movable is ProductPart part)
            vessel.PartDetached(part);
        movables.Remove(movable);
        movable.Transform.SetParent(null);
        movable.AttachedMovable = null;
        if (FallsFreelyOnceOutside(movable))
            physics.MoveRigidbody.IsKinematic = false;

        var hand = Player.Me.IfExists()?.MainSpawnPoint;
        var isInHand = hand?.spawn == movable;
        movable.OwnerSpawnPoint = isInHand ? hand : null;
        movable.Owner = isInHand ? Player.Me : null;
        SetSpawnPointPosition();
        return true;
    }

    public bool PartAttached(ProductPart part)
    {
        if (parts.Contains(part) || part.AttachedMovable is Container { IsForCheckout: true })
            return false;

        parts.Add(part);
        WeighParts();

        // The caps are not saved: without this, the next tick would strip loaded food of what it had absorbed.
        if (part.LoadStart)
            vessel.Cooking.RaiseCaps(part.stats.takenFlavours);
        return true;
    }

    public bool PartDetached(ProductPart part)
    {
        if (!parts.Remove(part))
            return false;

        var physics = part.PhysicsController;
        physics.containsTriggers.RemoveAll(containsTrigger.Contains);
        foreach (var heat in vessel.Fluid.water.IfExists()?.waterHeatTriggers ?? [])
            heat.Detach(physics);
        vessel.Cooking.OwnHeatTrigger.IfExists()?.Detach(physics);
        WeighParts();
        return true;
    }

    public void CalculatePartsTotalMass() => partsTotalMass = parts.Sum(part => part.Quantity);

    public void CalculatePartsMassRatios()
    {
        partsTypeMass.Clear();
        foreach (var part in parts)
            partsTypeMass.Accumulate(part.ID, part.Quantity);
    }

    private void WeighParts()
    {
        CalculatePartsTotalMass();
        CalculatePartsMassRatios();
    }

    private bool FallsFreelyOnceOutside(IMovable movable) =>
        !vessel.IsCheckoutPlate
        && (Player.Me.IfExists()?.ActiveMovable.IfExists() is { } held ? held != movable : movable is not KnifeBetter);

    private IEnumerator<Wait> CheckAgainAtRest(IMovable movable)
    {
        while (IsStillInside() && !movable.PhysicsController.FrozenMovable)
            yield return Wait.EndOfFrame;
        if (IsStillInside() && !CanBeAttached(movable))
            movable.PhysicsController.Detach();

        bool IsStillInside() => movable.Exists() && ReferenceEquals(movable.AttachedMovable, vessel);
    }

    public void ForgetDestroyedContents()
    {
        movables.RemoveAll(static movable => !movable.Exists());
        if (parts.RemoveAll(static part => !part.Exists()) > 0)
            WeighParts();
    }

    public bool CanBeAttached(IMovable movable) => CanBeAttached(movable, out _);

    /// <summary>Whether a movable lies inside: by its origin, or failing that by enough of its mesh.</summary>
    /// <param name="movable">What to test.</param>
    /// <param name="ct">A trigger that holds some of its vertices; null when the origin decided.</param>
    public bool CanBeAttached(IMovable movable, out ContainsTrigger? ct)
    {
        ct = null;
        var height = movable.PhysicsController.Transform.Position.Y;
        if (height > Slot.Transform.Position.Y + HeightMargin || height < vessel.Transform.Position.Y - HeightMargin)
            return false;
        if (TriggerAround(movable.Transform.Position, WallMargin) is not null)
            return true;

        var share = ShareInside(movable, out ct);
        if (share is > 0 and < ShareThatCountsAsInside)
            HandleOutsideMovable(movable);
        return share >= ShareThatCountsAsInside;
    }

    public static bool PointInOABB(Vector3 point, BoxCollider box, float margin = 0) =>
        Vector3.LessThanAll(
            Vector3.Abs(box.Transform.InverseTransformPoint(point) - box.Center),
            box.Size / 2 + new Vector3(margin, 0, margin)
        );

    /// <summary>Releases a movable that has come to rest mostly outside.</summary>
    public void HandleOutsideMovable(IMovable movable)
    {
        var physics = movable.PhysicsController;
        if (!physics.FrozenMovable || vessel.Transform.Position.Y >= movable.Transform.Position.Y + HeightMargin)
            return;

        physics.Detach();
        if (movable is ProductPart)
            physics.SetFrozen(false, false, true);
    }

    // The mean over the mesh's octants, so that a densely modelled end does not outweigh the rest.
    private float ShareInside(IMovable movable, out ContainsTrigger? holder)
    {
        holder = null;
        Span<int> all = stackalloc int[OctantCount];
        Span<int> inside = stackalloc int[OctantCount];
        foreach (var vertex in movable.PhysicsController.CurrentMeshFilter?.SharedMesh?.Positions ?? [])
        {
            var octant = GetOctantNumber(vertex);
            all[octant]++;
            if (TriggerAround(movable.Transform.TransformPoint(vertex)) is not { } trigger)
                continue;
            inside[octant]++;
            holder = trigger;
        }

        // An empty octant counts as inside, which lets flat pieces attach.
        var sum = 0f;
        for (var octant = 0; octant < OctantCount; octant++)
            sum += all[octant] == 0 ? 1 : (float)inside[octant] / all[octant];
        return sum / OctantCount;
    }

    private static int GetOctantNumber(Vector3 point) =>
        (point.X < 0 ? 1 : 0) + (point.Y < 0 ? 2 : 0) + (point.Z < 0 ? 4 : 0);

    private ContainsTrigger? TriggerAround(Vector3 point, float margin = 0)
    {
        foreach (var trigger in containsTrigger)
        foreach (var volume in trigger.MyTriggers)
        {
            if (volume is BoxCollider box && PointInOABB(point, box, margin))
                return trigger;
        }
        return null;
    }
}
