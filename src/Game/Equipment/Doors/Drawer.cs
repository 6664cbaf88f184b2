using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Equipment;

/// <summary>A drawer that slides along the world's z axis.</summary>
public sealed class Drawer : Switch
{
    /// <summary>With <see cref="_checkDoors"/>, it stays in while one of these is closed.</summary>
    public List<Door> _doors = [];
    public bool _checkDoors;

    /// <summary>Metres along world z from closed to open.</summary>
    public float _distance;
    public float _duration;

    /// <summary>Active while it is open, so that the player cannot walk into it.</summary>
    public SceneObject? _playerBlockCollider;

    private Tween? _currentTweener;

    public Body? Rigidbody { get; private set; }

    /// <summary>From the start of opening to the end of closing.</summary>
    public bool IsDrawerOpen { get; set; }

    protected override bool CanStep =>
        base.CanStep && !IsSliding && (!_checkDoors || !IsAnyDoorClose() || AllDoorDestroy());

    private bool IsSliding => _currentTweener is { IsActive: true };

    public bool IsAnyDoorClose() => _doors.Exists(door => door.Exists() && !door.doorOpened);

    public bool AllDoorDestroy() =>
        _doors.TrueForAll(door => !door.Exists() || door.Get<IBreakableDoor>() is { IsBroken: true });

    public override void OnLeftClick()
    {
        if (Step())
            DoAction(!IsDrawerOpen);
    }

    public void DoAction(bool isOpen)
    {
        if (IsSliding)
            return;

        if (isOpen)
            Open();
        else
            Close();
    }

    public void Open()
    {
        IsDrawerOpen = true;
        MovePlayerWhenIsTooCloseIgnoringYAxis(PointToMovePlayer, DistanceToMove);
        _playerBlockCollider?.SetActive(true);
        Slide(_distance);
    }

    public void Close()
    {
        _playerBlockCollider?.SetActive(false);
        Slide(-_distance)?.OnComplete(() => IsDrawerOpen = false);
    }

    public override SwitchSave SaveYourself() => new DrawerSave().Set(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        Rigidbody = Get<Body>();
        if (!Rigidbody.Exists())
            Log.Error($"{Name} should have attached Rigidbody component!", this);
        if (!_playerBlockCollider.Exists())
            Log.Error($"{Name} should have attached player block collider!", this);
    }

    private Tween? Slide(float metres)
    {
        Sound.PlayAt("FridgeDrawer", Transform);
        return _currentTweener = Rigidbody.IfExists()?.TweenMoveZ(Transform.Position.Z + metres, _duration);
    }
}
