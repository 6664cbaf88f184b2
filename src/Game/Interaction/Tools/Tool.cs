using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>Anything that belongs to a stand: slots, switches, heaters and hand tools.</summary>
public class Tool : Clickable, IActivable, IInstantiable<Tool>, IOwnerable
{
    public List<SpawnPoint> spawnPoints = [];

    /// <summary>The id under which saves find it again; 0 for none.</summary>
    public int id;
    public float cost;
    public UtensilCategory category = UtensilCategory.Other;

    /// <summary>The stand it belongs to; none once that is gone.</summary>
    [NotCloned]
    public Stand? Owner
    {
        get => field.IfExists();
        set;
    }

    public virtual SpawnPoint? MainSpawnPoint => spawnPoints.Count > 0 ? spawnPoints[0] : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        ToolsManager.Me.IfExists()?.RegisterNonZeroTool(this);
    }

    public Tool GetInstance() => this.Clone();

    public virtual void OnCreate(SpawnPoint where) { }

    public virtual void Activate(WorkStand activator) { }

    public virtual void Deactivate(WorkStand deactivator) { }

    [Reserved]
    public virtual bool CanInteractWith(Container container) => false;

    public virtual void Reset() { }
}
