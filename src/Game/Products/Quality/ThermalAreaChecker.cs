using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>A small trigger on a part's surface that lets one doneness area cook by the heat that reaches just there.</summary>
public sealed class ThermalAreaChecker : Behaviour, ITicking, ITriggerEnter, ITriggerExit
{
    private const float SecondsSafeAfterDousing = 2;

    /// <summary>The area's index within its part.</summary>
    public int id;

    /// <summary>The prop that breaks when this area burns away.</summary>
    public BurnPart? burnPart;

    [NotCloned]
    public ThermalGoodnessArea? thermalArea;

    [NotCloned]
    public HeatTrigger? currentHeatTrigger;

    private Component? owner;

    /// <summary>Heat is ignored, for a while after a fire was put out.</summary>
    [NotCloned]
    public bool InactiveTrigger { get; set; }

    [NotCloned]
    public bool Active
    {
        get => !InactiveTrigger && thermalArea is { active: true };
        set => thermalArea?.active = value;
    }

    public void Init(ThermalGoodnessArea ta, Component owner)
    {
        thermalArea = ta;
        ta.areaChecker = this;
        ta.areaCheckerId = id;
        this.owner = owner;
    }

    public void Tick()
    {
        if (!currentHeatTrigger.Exists() && !InactiveTrigger)
            Active = false;
    }

    [Reserved]
    public void StopFire()
    {
        LoseHeat();
        InactiveTrigger = true;
        Invoke(() => InactiveTrigger = false, SecondsSafeAfterDousing);
    }

    public void PrepareBurnpartToDestroyByFire()
    {
        if (burnPart.Exists() && GameManager.DuringGame)
            burnPart.CreateFractured();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (HeatOf(other) is not { } heat)
            return;

        // A pan passes on its burner's heat; touching the burner as well adds nothing.
        if (currentHeatTrigger.IfExists()?.BaseHeatTrigger == heat && !heat.fire)
            return;
        currentHeatTrigger = heat;
        Active = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (HeatOf(other) is { fire: false } heat && heat == currentHeatTrigger)
            LoseHeat();
    }

    protected override void OnStart() => TickTock.Me.IfExists()?.thermalAreaCheckers.Add(this);

    protected override void OnDestroy()
    {
        Active = false;
        TickTock.Me.IfExists()?.thermalAreaCheckers.Remove(this);
        if (!owner.Exists())
            return;

        (owner as BlendablePart)?.thermalAreaCheckers.Remove(this);
        if (owner is IMovable && owner.Get<MovablePhysics>() is { } physics)
        {
            physics.MovableBackup.IfExists()?.Children.Remove(Transform);
            physics.colliders.RemoveAll(collider => collider.SceneObject == SceneObject);
        }
    }

    private HeatTrigger? HeatOf(Collider other) =>
        InactiveTrigger || !other.IsTrigger || thermalArea is null ? null : other.Get<HeatTrigger>();

    private void LoseHeat()
    {
        currentHeatTrigger = null;
        Active = false;
    }
}
