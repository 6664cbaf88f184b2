using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    private const float SlotLift = 0.05f;
    private const float SlotClearance = 0.12f;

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

    public List<ProductPart> Parts => parts;

    /// <summary>Holds no food, and no liquid or anything dissolved, which are all records of their own.</summary>
    public bool IsEmpty => parts.Count == 0 && virtualProductPartStats.Count == 0;

    [NotCloned]
    public DishComponent? DishComponent { get; set; }

    public float LayoutScore { get; set; }

    public bool CanHaveComponentAssigned => this is not SliceContainer;

    public IMovable? HighestMovable { get; private set; }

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
            List<Container> deepest = [this];
            while (deepest.SelectMany(outer => outer.movables.OfType<Container>()).ToList() is [_, ..] inner)
                deepest = inner;
            return deepest.RandomElement()!.MainSpawnPoint!;
        }
    }

    /// <summary>The renderer of the lowest part, or the vessel's own when it holds none.</summary>
    public Renderer? RendererWithSmallestBoundsFromParts =>
        parts.Select(part => part.myRenderer).Where(look => look.Exists()).MinBy(look => look.Bounds.Min.Y)
        ?? PhysicsController.Renderers.FirstOrDefault();

    public Vector3 GetHighestPosition() =>
        HighestMovable.IfExists()?.PhysicsController.CurrentRenderer?.Bounds.Max ?? Transform.Position;

    public float GetHeight() => Math.Abs(GetHighestPosition().Y - Transform.Position.Y);

    /// <summary>How far the pile has pushed the main slot up.</summary>
    public float GetSpawnPointHeightDifference() =>
        MainSpawnPoint!.Transform.LocalPosition.Y - baseSpawnPointPosLocal.Y;

    public bool AllMovablesFrozen() => movables.TrueForAll(static movable => movable.PhysicsController.FrozenMovable);

    /// <summary>The contents, and the contents of every container among them, all lie still without a body.</summary>
    public bool AllContentsFrozen() =>
        MovablesRecursive.TrueForAll(static movable => movable.PhysicsController.FrozenMovable);

    public void SetInitialSpawnPointPosition() =>
        baseSpawnPointPosLocal = MainSpawnPoint!.Transform.LocalPosition += Vector3.Up * SlotLift;

    /// <summary>Keeps the main slot above the pile, so that the next thing lands on top of it.</summary>
    public void SetSpawnPointPosition()
    {
        if (baseSpawnPointPosLocal == default)
            return;

        SetHighestMovable();
        var position = baseSpawnPointPosLocal;
        if (HighestMovable is not null)
            position.Y = Transform.InverseTransformPoint(GetHighestPosition()).Y + SlotClearance;

        var slot = MainSpawnPoint!.Transform;
        if (slot.LocalPosition != position)
            slot.LocalPosition = position;
    }

    public void SetHighestMovable()
    {
        HighestMovable = null;
        if (movables.Count == 0)
            return;

        var (up, highest) = (Transform.Up, float.MinValue);
        foreach (var movable in movables)
        {
            var height = movable.Exists() ? Vector3.Dot(movable.Transform.Position, up) : float.MinValue;
            if (height > highest)
                (HighestMovable, highest) = (movable, height);
        }
    }

    /// <summary>Takes in a movable that has entered one of the contains triggers. False when it is refused.</summary>
    public virtual bool MovableAttached(IMovable movable)
    {
        if (movable.OwnerSpawnPoint is PlayerHandSpawnPoint or TongsSpawnPoint)
            return false;
        if (movables.Contains(movable) || movable.PhysicsController.FrozenMovable || !CanBeAttached(movable))
            return false;

        if (movable is ProductPart part)
            PartAttached(part);
        movables.Add(movable);
        movable.AttachedMovable = this;
        movable.Transform.SetParent(Transform.Parent);
        movable.OwnerSpawnPoint = MainSpawnPoint;
        movable.Owner = this;

        if (!assignDishToPartsDisabled && movable is IDishOwner owner)
            ActionsManager.Me.Assign(owner, DishComponent);
        StartRoutine(CheckAgainAtRest(movable));

        // What falls into a carried vessel, or into one that stands in it, must land on the copy that carries it.
        for (var outer = this; outer.Exists(); outer = outer.AttachedMovable as Container)
            if (outer.isCloneShown)
                outer.SwitchTheCopyOffOnceSettled();
        return true;
    }

    /// <summary>Lets go of a movable that has left the contains triggers. False when it stays.</summary>
    public virtual bool MovableDetached(IMovable movable)
    {
        // Contents that ride along with their colliders off only seem to have left.
        var physics = movable.PhysicsController;
        if (!movables.Contains(movable) || physics.colliders is [{ Enabled: false }, ..])
            return false;

        physics.FrozenMovable = false;
        if (movable is ProductPart part)
            PartDetached(part);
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

    public virtual bool PartAttached(ProductPart part)
    {
        if (parts.Contains(part) || part.AttachedMovable is Container { IsForCheckout: true })
            return false;

        parts.Add(part);
        WeighParts();

        // The caps are not saved: without this, the next tick would strip loaded food of what it had absorbed.
        if (part.LoadStart)
            flavoursMax.AccumulateAll(part.stats.takenFlavours);
        return true;
    }

    public virtual bool PartDetached(ProductPart part)
    {
        if (!parts.Remove(part))
            return false;

        var physics = part.PhysicsController;
        physics.containsTriggers.RemoveAll(containsTrigger.Contains);
        foreach (var heat in water.IfExists()?.waterHeatTriggers ?? [])
            heat.Detach(physics);
        OwnHeatTrigger.IfExists()?.Detach(physics);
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

    public void OnAssign(DishComponent? dc)
    {
        if (assignDishToPartsDisabled)
            return;
        foreach (var owner in movables.OfType<IDishOwner>().ToList())
            ActionsManager.Me.Assign(owner, dc);
    }

    private void WeighParts()
    {
        CalculatePartsTotalMass();
        CalculatePartsMassRatios();
    }

    private bool FallsFreelyOnceOutside(IMovable movable) =>
        !IsCheckoutPlate
        && (Player.Me.IfExists()?.ActiveMovable.IfExists() is { } held ? held != movable : movable is not KnifeBetter);

    private IEnumerator<Wait> CheckAgainAtRest(IMovable movable)
    {
        while (IsStillInside() && !movable.PhysicsController.FrozenMovable)
            yield return Wait.EndOfFrame;
        if (IsStillInside() && !CanBeAttached(movable))
            movable.PhysicsController.Detach();

        bool IsStillInside() => movable.Exists() && ReferenceEquals(movable.AttachedMovable, this);
    }

    private void ForgetDestroyedContents()
    {
        movables.RemoveAll(static movable => !movable.Exists());
        if (parts.RemoveAll(static part => !part.Exists()) > 0)
            WeighParts();
    }
}
