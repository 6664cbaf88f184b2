using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

/// <summary>
/// What every movable keeps, whatever it is: its identity in saves, where it is held, what carries it, and the switches
/// that moves set. A clone takes the authored switches and starts with no place and no identity of its own.
/// </summary>
[ComponentPart]
public sealed class MovableState
{
    private int? globalId;

    /// <summary>Identity in save files, handed out when it is first asked for, or set by a load.</summary>
    public int GlobalId
    {
        get => globalId ??= SaveLoadManager.Me.GetGlobalId();
        set => globalId = value;
    }

    /// <summary>The stand or vessel it belongs to; none once that is gone, whatever way it went.</summary>
    [NotCloned]
    public Stand? Owner
    {
        get => field.IfExists();
        set;
    }

    /// <summary>The slot that holds it; none while free or moving.</summary>
    [NotCloned]
    public SpawnPoint? OwnerSpawnPoint { get; set; }

    [NotCloned]
    public SpawnPoint? PreviousSpawnPoint { get; set; }

    /// <summary>The container or spatula that carries it.</summary>
    [NotCloned]
    public IMovable? AttachedMovable
    {
        get => field.IfExists();
        set;
    }

    [NotCloned]
    public bool IsMoving { get; set; }

    /// <summary>True from a throw until its first contact.</summary>
    [NotCloned]
    public bool IsThrow { get; set; }

    /// <summary>Restored from a save.</summary>
    [NotCloned]
    public bool LoadStart { get; set; }

    public bool BlockPuttingDown { get; set; }

    public bool BlockHandRotation { get; set; }

    /// <summary>How far the hand itself shifts while holding it, in world axes.</summary>
    public Vector3 PivotInHand { get; set; }
}
