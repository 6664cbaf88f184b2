/*
 * Keeps the record of which bodies stand inside the heat volume and tells them when this trigger
 * starts or stops applying to them. An entering collider is filtered, traced to its body and
 * remembered; loose food then takes the trigger directly, while a container takes it through one
 * of its own heat triggers. Leaving works per collider, and the body is released with its last
 * one. The same two events also tie this trigger to a main one, whose heat it can then pass on.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>Who is inside the volume.</summary>
public partial class HeatTrigger : ITriggerEnter, ITriggerExit
{
    /// <summary>Each body inside, with those of its trigger colliders that are.</summary>
    private readonly Dictionary<MovablePhysics, List<Collider>> attached = [];

    /// <summary>Whether the body is inside, as a vessel standing on a burner is.</summary>
    public bool Holds(MovablePhysics body) => attached.ContainsKey(body);

    public int CountOfProductInHeater => attached.Keys.Count(body => body.Exists() && body.Movable is ProductPart);

    /// <summary>The burner that this is the flame of, if any.</summary>
    private HeaterSpawnPoint? Burner => customIHeater as HeaterSpawnPoint;

    /// <summary>
    /// A main trigger is itself the source that others lean on, so it takes no base, and neither
    /// does a fire.
    /// </summary>
    private bool CanHaveBase => !main && !fire;

    public void OnTriggerEnter(Collider other)
    {
        if (!Counts(other))
            return;
        // Comes before the body check, so a main volume becomes the base even if its collider
        // leads to no movable body.
        if (
            CanHaveBase
            && MovableBackup.TryGetComponent<HeatTrigger>(other.SceneObject) is { main: true, fire: false } source
        )
            BaseHeatTrigger = source;
        // A container's own trigger, its fluid's included, skips containers and heats just the
        // other bodies.
        if (BodyOf(other) is not { } body || (body.Movable is Container && this is ContainerHeatTrigger))
            return;

        Remember(body, other);
        if (body.Movable is Container container)
            AttachContainer(container, other);
        else if (body.AddHeatTrigger(this))
            body.ColliderHeatAttached(other, this);
    }

    public virtual void OnTriggerExit(Collider other) => Detach(other);

    /// <summary>One collider has left; its body is let go with the last of them.</summary>
    public void Detach(Collider other)
    {
        if (!Counts(other))
            return;
        if (CanHaveBase && other.Get<HeatTrigger>() is { fire: false } source && source == BaseHeatTrigger)
            BaseHeatTrigger = null;
        if (BodyOf(other) is not { } body || !attached.TryGetValue(body, out var inside))
            return;

        // Colliders that were destroyed or switched off while inside never report leaving.
        inside.RemoveAll(collider => collider == other || !collider.Exists() || !collider.IsActiveAndEnabled);
        // A body with two trigger colliders inside stays registered when the first leaves (one
        // remains) and is let go when the second does (none remain).
        if (inside.Count == 0)
            Detach(body);
    }

    public void Detach(MovablePhysics body)
    {
        // Comes before the existence check, so that a destroyed body loses its entry too.
        attached.Remove(body);
        if (!body.Exists())
            return;

        body.RemoveHeatTrigger(this);
        body.ColliderHeatDetached(body.Get<Collider>());
        if (body.Movable is not Container container)
            return;

        // Runs after RemoveHeatTrigger, so the container's triggers that leaned on this one move
        // to whatever the body now reports as current, or to null.
        foreach (var trigger in TriggersOf(container))
            if (trigger.BaseHeatTrigger == this)
                trigger.BaseHeatTrigger = body.CurrentHeatTrigger;
        Burner?.SetCovered(false);
    }

    public void DetachAll()
    {
        // Iterates over a copy, because Detach takes entries out of the dictionary.
        foreach (var body in attached.Keys.ToArray())
            Detach(body);
    }

    private static MovablePhysics? BodyOf(Collider collider) =>
        MovableBackup.TryGetComponent<MovablePhysics>(collider.SceneObject);

    private static IEnumerable<HeatTrigger> TriggersOf(Container container) =>
        container
            .GetAllInChildren<WaterHeatTrigger>(includeInactive: true)
            .Where(trigger => trigger.containerAttached == container)
            .Append(container.OwnHeatTrigger)
            .OfType<HeatTrigger>();

    /// <summary>
    /// Solid colliders and those on the prediction layer are ignored, and a cool trigger ignores
    /// them all.
    /// </summary>
    private bool Counts(Collider other) =>
        other.IsTrigger && !cool && other.SceneObject.Layer != Layers.Named("PredictCollision");

    private void Remember(MovablePhysics body, Collider collider)
    {
        // The splash belongs to a new body only; further colliders of one already inside just join
        // its list.
        if (!attached.TryGetValue(body, out var inside))
        {
            ForgetDestroyedBodies();
            attached[body] = inside = [];
            if (thermalGoodnesType == GoodnesType.ThermalBoiling)
                Sound.PlayAt("Water_Splash", Transform);
        }
        if (!inside.Contains(collider))
            inside.Add(collider);
    }

    private void ForgetDestroyedBodies()
    {
        // Removing entries while enumerating a Dictionary is allowed in current .NET, whereas
        // adding one would make the loop throw.
        foreach (var body in attached.Keys)
            if (!body.Exists())
                attached.Remove(body);
    }

    /// <summary>A container takes heat only through one of its own heat triggers, which then passes it on.</summary>
    private void AttachContainer(Container container, Collider collider)
    {
        if (collider.Get<HeatTrigger>() is not { } entering)
            return;

        var body = container.PhysicsController;
        if (IsBelow(body))
        {
            if (!body.AddHeatTrigger(this))
                return;
            body.ColliderHeatAttached(collider, this);
            // When the entering trigger is not a container trigger, the container's triggers are
            // pointed at the body's current trigger, which need not be this one.
            if (!entering.isContainerTrigger)
                foreach (var trigger in TriggersOf(container))
                    trigger.BaseHeatTrigger = body.CurrentHeatTrigger;
        }
        Burner?.SetCovered(true);
    }

    /// <summary>Heat rises: one container warms only those that stand higher than itself.</summary>
    private bool IsBelow(MovablePhysics body)
    {
        if (!isContainerTrigger)
            return true;
        var reference = MovableBackup.TryGetComponent<Container>(SceneObject)?.Transform ?? Transform;
        // The comparison is strict: from a container at height 1.0, one at 1.2 is warmed, but one
        // at 1.0 is not.
        return reference.Position.Y < body.Transform.Position.Y;
    }
}
