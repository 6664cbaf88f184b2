using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>A volume that carries heat from a source to the movables inside it. It holds no temperature of its own.</summary>
public partial class HeatTrigger : Behaviour
{
    /// <summary>A heat source's own volume: it outranks the others on a body, and they can pass its heat on.</summary>
    public bool main;

    /// <summary>Outranks ordinary triggers, but not main ones.</summary>
    public bool global;

    /// <summary>The object that carries the <see cref="IHeater"/>.</summary>
    public SceneObject? customHeater;
    public GoodnesType thermalGoodnesType = GoodnesType.ThermalBoiling;
    public bool isContainerTrigger;
    public bool fire;

    /// <summary>Ignores every body.</summary>
    public bool cool;
    public bool CanSetFire;

    /// <summary>The heat when there is neither a source nor a base trigger.</summary>
    public float constHeat;

    /// <summary>Food that it heats tastes of burning.</summary>
    public bool damaged;
    public IHeaterWear? ownerActionDestructable;

    private IHeater? customIHeater;

    /// <summary>The main trigger whose heat this one passes on.</summary>
    [NotCloned]
    public HeatTrigger? BaseHeatTrigger
    {
        get => field.IfExists();
        set;
    }

    public virtual GoodnesType ThermalGoodnesType => thermalGoodnesType;

    /// <summary>False while its object is switched off, as an unlit blowtorch's is.</summary>
    public virtual bool Active => SceneObject.ActiveInHierarchy;

    /// <summary>Degrees per second of tick time.</summary>
    public virtual float Heat => Active ? customIHeater?.Heat ?? BaseHeatTrigger?.Heat ?? constHeat : 0;

    /// <summary>The colliders on its own object.</summary>
    public List<Collider> Triggers
    {
        get
        {
            field ??= GetAll<Collider>();
            field.RemoveAll(static collider => !collider.Exists());
            return field;
        }
    }

    [Reserved]
    public SphereCollider? SphereTrigger => Triggers.OfType<SphereCollider>().FirstOrDefault();

    [Reserved]
    public bool TriggersEnabled => Triggers.Exists(static collider => collider.Enabled);

    /// <summary>
    /// Switches the colliders on whatever the state: a body stops heating because the source's
    /// value drops, and has to stay registered for when it rises again.
    /// </summary>
    public void EnableTriggers(bool state)
    {
        foreach (var collider in Triggers)
            collider.Enabled = true;
    }

    protected override void OnStart()
    {
        TickTock.Me.IfExists()?.heatTriggers.Add(this);
        customIHeater = customHeater.IfExists()?.Get<IHeater>();
        customIHeater?.OnHeat += EnableTriggers;
    }

    // Switching an object off raises no exits, so the bodies inside would go on cooking.
    protected override void OnDisable() => DetachAll();

    protected override void OnDestroy()
    {
        TickTock.Me.IfExists()?.heatTriggers.Remove(this);
        customIHeater?.OnHeat -= EnableTriggers;
    }
}
