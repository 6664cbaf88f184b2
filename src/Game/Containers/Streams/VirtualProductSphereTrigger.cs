using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>Finds out what a drop falls into or onto, and hands its portion over: to food bit by bit, to a vessel once.</summary>
public sealed class VirtualProductSphereTrigger : Behaviour, ITriggerEnter
{
    private const string ContainsTag = "ContainsTrigger";
    private const string FoodLayer = "Ingredient";

    /// <summary>A drop that has entered a vessel is delivered at the latest this far below the vessel's origin.</summary>
    private const float DeepestDelivery = 0.1f;

    /// <summary>A vessel that has rolled by more than this sine shows the drop its outside.</summary>
    private const float GreatestRoll = 0.1f;

    /// <summary>Grams or millilitres.</summary>
    [NotCloned]
    public float quantity;

    /// <summary>Each record's share of the quantity. Receivers may change it.</summary>
    [NotCloned]
    public Dictionary<ProductPartStats, float> virtualProducts = [];

    /// <summary>The container that the stream came out of.</summary>
    [NotCloned]
    public Container? notThis;

    private Container? containerHit;
    private bool isSpent;

    public VirtualProductSphere Owner { get; private set; } = null!;

    /// <summary>The product with the largest share, while the stream's source still exists to be reported.</summary>
    public int? MainProductId =>
        Owner.ownerTransporter.Exists() && virtualProducts.Count > 0
            ? virtualProducts.MaxBy(entry => entry.Value).Key.productID
            : null;

    internal bool IsArriving => containerHit.Exists() && !isSpent;

    private float Height => Transform.Position.Y;

    /// <summary>Drops a record that food has soaked up entirely.</summary>
    public void RemoveContains(ProductPartStats pps)
    {
        virtualProducts.Remove(pps);
        isSpent |= virtualProducts.Count == 0;
    }

    [Reserved]
    public void DeferredSphereHit(Container container) => Approach(container);

    public void OnTriggerEnter(Collider other)
    {
        var touched = other.SceneObject;
        if (isSpent || (touched.Tag != ContainsTag && touched.Layer != Layers.Named(FoodLayer)))
            return;

        if (containerHit.Exists())
            TouchInside(containerHit, touched);
        else if (!other.IsTrigger)
            FoodOf(touched)?.OnVirtualProductSphereHit(this);
        else if (touched.Get<ContainsTrigger>()?.Container is { } container && container != notThis)
            Approach(container);
    }

    internal void Load(
        VirtualProductSphere owner,
        Dictionary<ProductPartStats, float> load,
        float amount,
        Container? source
    ) => (Owner, virtualProducts, quantity, notThis) = (owner, load, amount, source);

    protected override void OnPhysicsStep()
    {
        if (IsArriving && Height <= containerHit!.Transform.Position.Y - DeepestDelivery)
            Deliver();
        if (isSpent)
            SceneObject.Destroy();
    }

    protected override void OnDestroy() => Owner.IfExists()?.DestroyChildSphereTrigger(this);

    private static ProductPart? FoodOf(SceneObject touched) => MovableBackup.TryGetComponent<ProductPart>(touched);

    /// <summary>Food that stands clear of the fluid gets the first chance at the drop.</summary>
    private void TouchInside(Container container, SceneObject touched)
    {
        if (FoodOf(touched) is { } part)
        {
            if (part.Owner == container && !IsUnderSurfaceOf(container))
                part.OnVirtualProductSphereHit(this);
            else
                Deliver();
        }
        if (touched.Get<ContainsTrigger>()?.Container != container)
            Approach(container);
    }

    private void Approach(Container container)
    {
        containerHit = containerHit.IfExists() ?? container;
        var roll = Vector3.Dot(container.Transform.Right, Transform.Up);
        if (roll > GreatestRoll)
        {
            isSpent = true;
            return;
        }

        var isEmpty = !container.IsAnyFluid && container.parts.Count == 0;
        if ((roll <= 0 && (isEmpty || IsUnderSurfaceOf(container))) || Height < container.Transform.Position.Y)
            Deliver();
    }

    private bool IsUnderSurfaceOf(Container container) =>
        container is { IsAnyFluid: true, water: { } surface } && Height <= surface.Transform.Position.Y;

    private void Deliver()
    {
        if (isSpent)
            return;
        isSpent = true;
        containerHit!.OnVirtualProductSphereHit(this);
    }
}
