using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The fridge's stock, which can be taken only while one of its doors is open: a blocker over the shelves catches the
/// clicks otherwise. A fridge that has lost a door stays open to clicks.
/// </summary>
public sealed class Refrigerator : ProductsStorageBase
{
    public BoxCollider? _doorInputBlocker;
    public List<Door> _doors = [];
    public HingeDestructable? _hingeDestructable;

    /// <summary>Where its doors are; itself unless the doors hang on another object.</summary>
    public SceneObject? doorsHolder;

    /// <summary>Keep watching whether a door has been torn off.</summary>
    public bool _shouldCheckBlocker;

    private Routine? _checkingDoorBlocker;
    private readonly HashSet<Door> listened = [];

    public void Initialize()
    {
        if (_hingeDestructable.Exists())
        {
            _hingeDestructable.OnStartRepair -= InitializeDoors;
            _hingeDestructable.OnStartRepair += InitializeDoors;
        }
        InitializeDoors();
        StopRoutine(_checkingDoorBlocker);
        _checkingDoorBlocker = StartRoutine(WatchDoors());
    }

    /// <summary>Collects the doors again; each is listened to once.</summary>
    public void InitializeDoors()
    {
        _doors = (doorsHolder.IfExists() ?? SceneObject).GetAllInChildren<Door>();
        foreach (var door in _doors)
        {
            if (!listened.Add(door))
                continue;
            door.OnDoorOpen += OnDoorOpen;
            door.OnDoorClose += OnDoorClose;
        }
    }

    public void OnDoorOpen() => _doorInputBlocker.IfExists()?.Enabled = false;

    public void OnDoorClose()
    {
        if (!_doors.Exists(static door => door.Exists() && door.doorOpened))
            _doorInputBlocker.IfExists()?.Enabled = true;
    }

    public void OnStartRepair() => InitializeDoors();

    protected override void OnStart()
    {
        base.OnStart();
        GameManager.Me.IfExists()?.OnLoadSceneComplete += Initialize;
        Initialize();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameManager.Me.IfExists()?.OnLoadSceneComplete -= Initialize;
    }

    private IEnumerator<Wait> WatchDoors()
    {
        while (_shouldCheckBlocker)
        {
            yield return Wait.PhysicsStep;
            if (_doors.TrueForAll(static door => door.Exists()))
                continue;
            _doorInputBlocker.IfExists()?.Enabled = false;
            _shouldCheckBlocker = false;
        }
    }
}
