using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The mop's head. Clicked with an empty hand, the player takes the handle; the head then slides after a point carried
/// before the player and wipes the floor under it, until the handle is let go or the player walks away from it.
/// </summary>
public sealed class Mop : Clickable, ICleaningTool, IKitchenRecordSource
{
    /// <summary>Metres above the floor at which the head is held.</summary>
    public const float HeadHeight = 0.045f;

    /// <summary>Metres between the camera and the head beyond which the player lets go.</summary>
    public const float LongestReach = 3.5f;

    private const float PushPerMetre = 25;

    public Quaternion StartRotation;
    public float CleanRange = 0.02f;
    public float FollowThreshold = 0.08f;
    public float FollowSpeed = 1.5f;

    [NotCloned]
    public float DistanceBetweenPlayer;

    public MopTarget? mopTarget;
    public MopStick? mopStick;
    public MopGrabberHand? grabberHand;
    public Body? rb;
    public BrushData? ClearBrush;

    /// <summary>The stick's stand-in for the head, off while the mop is held so that the floor behind it is pointed at.</summary>
    public Collider? pole;

    [NotCloned]
    private bool started;

    public static Mop? Me { get; private set; }

    /// <summary>The player holds the mop: slots and the bin ignore clicks meanwhile.</summary>
    public static bool IsActive
    {
        get => SlotClickTakers.MopInHand;
        set => SlotClickTakers.MopInHand = value;
    }

    /// <summary>Whether the handle is in the hand or on its way there.</summary>
    public bool HandleIsHeld =>
        grabberHand.Exists() && (KitchenInput.IsInPlayerHand(grabberHand) || grabberHand.IsMoving);

    public override void OnLeftClick()
    {
        base.OnLeftClick();
        if (IsActive || Player.Me.ActiveMovable.Exists() || !grabberHand.Exists())
            return;
        grabberHand.SceneObject.Layer = Math.Max(Layers.Named("Clickable"), 0);
        IsActive = true;
        pole.IfExists()?.Enabled = false;
        ActionsManager.Me.Pick(grabberHand, onPickEnd: OnPickEnd, blockPick: true, predictCollision: false);
    }

    /// <summary>
    /// No hover shows while the mop is held; but the end of one always goes through, or the outline lit when the mop
    /// was taken would stay on after it is let go.
    /// </summary>
    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        if (!IsActive || !over)
            base.OnHover(over, beforeClick, lookForRange);
    }

    public ISaveable? KitchenRecord =>
        grabberHand.Exists()
            ? new MopSave { head = Transform.Position, handle = grabberHand.Transform.Position }
            : null;

    /// <summary>Puts a free mop where a save left it, at rest.</summary>
    public void PlaceAt(Vector3 head, Vector3 handle)
    {
        if (IsActive)
            return;
        Transform.Position = head with { Y = HeadHeight };
        rb.IfExists()?.Velocity = Vector3.Zero;
        if (!grabberHand.Exists())
            return;
        grabberHand.Transform.Position = handle;
        grabberHand.rb.IfExists()?.Velocity = Vector3.Zero;
    }

    protected override void OnStart()
    {
        Me = this;
        KitchenRecords.Mop = this;
        StartRotation = Transform.LocalRotation;
        started = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!started)
            return;
        // Written only when they have drifted, since a write stops the body.
        if (Quaternion.Dot(Transform.LocalRotation, StartRotation) < 0.99999f)
            Transform.LocalRotation = StartRotation;
        var position = Transform.Position;
        if (MathF.Abs(position.Y - HeadHeight) > 1e-4f)
            Transform.Position = position with { Y = HeadHeight };
        if (!IsActive)
            return;

        // A pick that failed, or a hand emptied by a blast, must not leave every slot deaf.
        if (!HandleIsHeld)
        {
            LetGo();
            return;
        }
        Follow();
        Clean();
        LetGoWhenFar();
    }

    /// <summary>The mop is free again: the handle lies where it was left and the stick aims at it.</summary>
    internal void LetGo()
    {
        IsActive = false;
        pole.IfExists()?.Enabled = true;
        if (grabberHand.Exists())
            grabberHand.SceneObject.Layer = Layers.Default;
        if (mopStick.Exists())
            mopStick.FollowingGrabber = true;
    }

    private void OnPickEnd()
    {
        if (mopStick.Exists())
            mopStick.FollowingGrabber = false;
    }

    private void Follow()
    {
        if (!mopTarget.Exists() || !rb.Exists())
            return;
        var target = mopTarget.Transform.Position;
        if (Vector3.Distance(target, Transform.Position) > FollowThreshold)
            rb.AddForce((target with { Y = 0 } - Transform.Position) * PushPerMetre * FollowSpeed);
    }

    private void Clean()
    {
        if (!PaintManager.Me.Exists())
            return;
        var backward = -Transform.Forward;
        var from = Transform.Position;
        if (PhysicsWorld.Raycast(from, backward, out var hit, CleanRange, PaintManager.Me.PaintLayers, triggers: false))
            PaintManager.Me.Paint(hit, ClearBrush ?? PaintManager.Me.ClearBrush, from, backward);
    }

    private void LetGoWhenFar()
    {
        if (Camera.Main is not { } eye)
            return;
        DistanceBetweenPlayer = Vector3.Distance(eye.Transform.Position, Transform.Position);
        if (DistanceBetweenPlayer > LongestReach && Player.Me.ActiveMovable.IfExists() is { } held)
            ActionsManager.Me.Throw(held, addForce: false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Me, this))
            (Me, IsActive) = (null, false);
        if (ReferenceEquals(KitchenRecords.Mop, this))
            KitchenRecords.Mop = null;
    }
}
