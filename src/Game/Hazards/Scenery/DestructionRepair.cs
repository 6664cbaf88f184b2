namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Restores broken fixtures by building a working copy from a template where the fixture first stood and removing
/// the broken one, wherever it has been carried.
/// </summary>
public sealed class DestructionRepair : Behaviour
{
    public const int Capacity = 28;

    private static DestructionRepair? me;

    public int[] IDobjects = new int[Capacity];
    public SceneObject?[] WorkingTemplate = new SceneObject?[Capacity];
    public SceneObject?[] ListOfRepairable = new SceneObject?[Capacity];

    [NotCloned]
    public List<Vector3> StartingPositionOfWorkingsObject = [];

    [NotCloned]
    public List<Quaternion> StartingRotationOfWorkingsObject = [];

    [NotCloned]
    public SceneObject? LastCreated;

    /// <summary>The restoration, reported missing when there is none.</summary>
    public static DestructionRepair? Me
    {
        get
        {
            if (Registered is null)
                Log.Error("DestructionRepair doesn't exist");
            return Registered;
        }
    }

    /// <summary>The restoration, if the kitchen has one.</summary>
    public static DestructionRepair? Registered => me = me.IfExists() ?? Scene.Find<DestructionRepair>();

    public int GetPositionInArrayByID(int ID)
    {
        var slot = Array.IndexOf(IDobjects, ID);
        if (slot < 0)
            Log.Error("Unknown ID of repairable object");
        return slot;
    }

    public void Repair(int ID)
    {
        var slot = GetPositionInArrayByID(ID);
        if (slot < 0 || WorkingTemplate[slot] is not { } template || slot >= StartingPositionOfWorkingsObject.Count)
            return;
        var fresh = template.Clone(StartingPositionOfWorkingsObject[slot], StartingRotationOfWorkingsObject[slot]);
        fresh.SetActive(true);
        LastCreated = fresh;
        ListOfRepairable[slot].IfExists()?.Destroy();
        ListOfRepairable[slot] = fresh;
    }

    protected override void OnCreate()
    {
        me = this;
        foreach (var fixture in ListOfRepairable)
        {
            if (!fixture.Exists())
                continue;
            StartingPositionOfWorkingsObject.Add(fixture.Transform.Position);
            StartingRotationOfWorkingsObject.Add(fixture.Transform.Rotation);
        }
    }
}
