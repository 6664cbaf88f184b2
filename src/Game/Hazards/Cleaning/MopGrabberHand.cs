using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The mop's handle, which the player takes and lets go of, by a click as any tool is put down or by a throw; while
/// free it stays near the head.
/// </summary>
public sealed class MopGrabberHand : DummyMovable, ITakesClicksInHand
{
    /// <summary>Newtons per metre outside the resting band.</summary>
    private const float PushPerMetre = 450;

    /// <summary>The closest and the farthest resting distance to the head, in metres.</summary>
    public Vector2 GrabberDistance = new(1.6f, 1.65f);

    public Body? rb;
    public Mop? mop;
    public MopStick? mopStick;

    /// <summary>A correction force was applied in the last step.</summary>
    [NotCloned]
    public bool pushing;

    public override bool CanThrow => true;

    /// <summary>Only once it is in the hand: the click that took the mop is not one that lets go of it.</summary>
    public bool TakesClicks => Mop.IsActive && !IsMoving && KitchenInput.IsInPlayerHand(this);

    /// <summary>Lets go where the hand is, without a throw; the handle comes to rest beside the head.</summary>
    public void Click(Ray aim) => ActionsManager.Me.Throw(this, addForce: false);

    public override void OnThrow()
    {
        base.OnThrow();
        SceneObject.Layer = Layers.Default;
        if (mopStick.Exists())
            mopStick.FollowingGrabber = true;
        if (mop.Exists())
            mop.LetGo();
        Mop.IsActive = false;
    }

    protected override void OnPhysicsStep()
    {
        pushing = false;
        // Taken into the hand, the handle is given a new body; the one it was built with is gone.
        if (!rb.Exists() && !PhysicsController.FrozenMovable)
            rb = PhysicsController.MoveRigidbody;
        if (Mop.IsActive || !mop.Exists() || !rb.Exists() || rb.IsKinematic)
            return;
        var away = Transform.Position - mop.Transform.Position;
        float distance = away.Length();
        if (distance < 1e-4f)
            return;
        float gap =
            distance < GrabberDistance.X ? GrabberDistance.X - distance
            : distance > GrabberDistance.Y ? GrabberDistance.Y - distance
            : 0;
        if (gap == 0)
            return;
        rb.AddForce(away / distance * gap * PushPerMetre);
        pushing = true;
    }

    public override MovableSave? SaveYourself() => null;
}
