using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Equipment;

/// <summary>A hinged door. Its mode steps exactly when it opens or closes, so listeners can follow either.</summary>
public class Door : Switch
{
    private const float BodilessSeconds = 0.2f;
    private const float OpenSeconds = 0.5f;

    public static readonly List<Door> allDoors = [];

    /// <summary>With <see cref="_checkDrawers"/>, it stays as it is while one of these is out.</summary>
    public List<Drawer> _drawers = [];
    public bool _checkDrawers;

    /// <summary>The closed and the open rotation in its parent, as Euler degrees.</summary>
    public Vector3 tweenFrom;
    public Vector3 tweenTo;
    public string openSound = "";
    public string closeSound = "";

    /// <summary>Open, or on its way there.</summary>
    public bool doorOpened;
    public Body? doorRigidbody;
    public bool kinematicAfterOpen;
    public bool kinematicAfterClose = true;

    /// <summary>Off, a door with a body is shoved open by a force and left to swing.</summary>
    public bool kinematicOpen;
    public Vector3 localOpenForce;
    public Vector3 localOpenForcePosition;
    public float CloseTime = 0.5f;

    /// <summary>
    /// The glass of a glazed door, in its own axes; empty for a solid one. While it is shut, a pointer on the glass
    /// sees what stands behind it, and a click on that opens the door and goes on there.
    /// </summary>
    public Bounds glassPane;

    private Tween? swing;

    /// <summary>Raised when the movement starts.</summary>
    public event Action? OnDoorOpen;
    public event Action? OnDoorClose;

    /// <summary>Whether a pointer that meets the door at that point looks through its glass.</summary>
    public bool IsLookedThroughAt(Vector3 point) =>
        !doorOpened && glassPane.Size != Vector3.Zero && glassPane.Contains(Transform.InverseTransformPoint(point));

    protected override bool CanStep => base.CanStep && !(_checkDrawers && IsAnyDrawerOpen());

    public bool IsAnyDrawerOpen() => _drawers.Exists(drawer => drawer.IsDrawerOpen);

    public override void OnLeftClick()
    {
        ShowOutline(false);
        if (Step())
            Do(!doorOpened);
    }

    /// <summary>Opens or closes a door that is swinging freely.</summary>
    public void Auto(bool open)
    {
        if (doorRigidbody.IfExists() is not { IsKinematic: false } || doorOpened == open)
            return;

        Do(open);
        Mode++;
    }

    /// <summary>Opens it whatever the drawers say.</summary>
    public void EmergencyOpen()
    {
        if (!doorOpened)
            Mode++;
        Do(true);
    }

    public virtual void Do(bool open)
    {
        doorOpened = open;
        if (open)
            Open();
        else
            Close();
    }

    /// <param name="onComplete">Runs only at the end of a body's turn.</param>
    public virtual void Open(Action? onComplete = null)
    {
        Play(openSound);
        MovePlayerWhenIsTooClose(PointToMovePlayer, DistanceToMove);
        if (doorRigidbody.Exists() && !kinematicOpen)
            Shove(doorRigidbody);
        else
            Swing(tweenTo, OpenSeconds, kinematicAfterOpen, onComplete);
        OnDoorOpen?.Invoke();
    }

    /// <param name="onRotateEnd">Runs only at the end of a body's turn.</param>
    public virtual void Close(Action? onRotateEnd = null)
    {
        Play(closeSound);
        Swing(tweenFrom, CloseTime, kinematicAfterClose, onRotateEnd);
        OnDoorClose?.Invoke();
    }

    public override SwitchSave SaveYourself() => new DoorSave().Set(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        allDoors.Add(this);
        doorRigidbody?.IsKinematic = true;
    }

    protected override void OnDestroy()
    {
        // A door torn off mid-swing must not be set still by the end of a swing that no longer has a door.
        swing?.Kill();
        allDoors.Remove(this);
    }

    private void Swing(Vector3 euler, float seconds, bool kinematicAfter, Action? done)
    {
        swing?.Kill();
        var local = Quaternion.Euler(euler);
        if (doorRigidbody.IfExists() is not { } body)
        {
            swing = Transform.TweenLocalRotate(local, BodilessSeconds);
            return;
        }

        body.IsKinematic = true;
        swing = body.TweenRotate((Transform.Parent?.Rotation ?? Quaternion.Identity) * local, seconds)
            .OnComplete(() =>
            {
                body.IsKinematicExtended(kinematicAfter);
                done?.Invoke();
            });
    }

    private void Shove(Body body)
    {
        swing?.Kill();
        body.IsKinematic = false;
        body.AddForceAtPosition(
            Transform.Rotation * localOpenForce,
            Transform.Position + Transform.Rotation * localOpenForcePosition
        );
    }

    private void Play(string sound)
    {
        if (sound.Length > 0)
            Sound.PlayAt(sound, Transform);
    }
}
