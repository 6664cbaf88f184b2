using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>One invisible drop of a stream. It sinks at a steady pace and shares its load among its triggers.</summary>
public sealed class VirtualProductSphere : Behaviour
{
    private const float Lifetime = 10;
    private const float FloorHeight = 0;
    private const float LeastGravityMultiplier = 0.1f;

    /// <summary>The pace is what gravity adds to a speed in this many seconds, times the multipliers.</summary>
    private const float FallSeconds = 0.2f;

    public float sphereFallMultiplier = 0.6f;

    /// <summary>In degrees Celsius.</summary>
    public float temperature;

    private List<VirtualProductSphereTrigger> triggers = [];
    private float gravityMultiplier;

    public VirtualProductTransporter? ownerTransporter { get; private set; }

    /// <summary>Grams or millilitres.</summary>
    public float Quantity { get; private set; }

    public bool ContainsFluid { get; private set; }

    /// <summary>Loads a new sphere with what the transporter is pouring, and lets it fall.</summary>
    public void Launch(VirtualProductTransporter transporter, float quantity, Container? notThis)
    {
        (ownerTransporter, Quantity, temperature) = (transporter, quantity, transporter.Temperature);
        ContainsFluid = transporter.currentProducts.Keys.Any(record => record.fluid);
        gravityMultiplier = transporter.GetParticleGravityMultiplier();

        triggers = GetAllInChildren<VirtualProductSphereTrigger>();
        foreach (var trigger in triggers)
            trigger.Load(this, PortionOf(transporter.currentProducts), quantity / triggers.Count, notThis);
        SceneObject.Destroy(Lifetime);
    }

    public void ContinueFall(float gravityVelocity) =>
        Transform.Position +=
            PhysicsWorld.Gravity
            * (
                Time.PhysicsStep
                * Math.Max(gravityVelocity, LeastGravityMultiplier)
                * sphereFallMultiplier
                * FallSeconds
            );

    /// <summary>The sphere goes with its last trigger.</summary>
    public void DestroyChildSphereTrigger(VirtualProductSphereTrigger trigger)
    {
        if (triggers.Remove(trigger) && triggers.Count == 0)
            SceneObject.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        // One that is on its way into a vessel on the floor has to sink a little further first.
        if (Transform.Position.Y < FloorHeight && !triggers.Exists(static trigger => trigger.IsArriving))
            SceneObject.Destroy();
        ContinueFall(gravityMultiplier);
    }

    private Dictionary<ProductPartStats, float> PortionOf(Dictionary<ProductPartStats, float> load) =>
        load.ToDictionary(
            entry =>
            {
                var record = entry.Key.Clone();
                record.takenFlavours.Scale(1f / triggers.Count);
                return record;
            },
            entry => entry.Value
        );
}
