using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Extras;

/// <summary>The kitchen's telephone. In the hand it switches the repair mode on; leaving the hand switches it off.</summary>
public sealed class Phone : DummyMovable
{
    public override void OnLeftClick()
    {
        if (!Player.Me.ActiveMovable.Exists())
            ActionsManager.Me.Pick(this, predictCollision: true);
    }

    /// <summary>Called before the slot registers the phone, so a phone arriving in the hand finds the hand empty.</summary>
    public override void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        var plateAtCheckout = CheckoutStand.Me.Exists() && CheckoutStand.Me.currentContainer.Exists();
        if (to is PlayerHandSpawnPoint && !plateAtCheckout && !Player.Me.ActiveMovable.Exists())
            RepairMode.Me.IfExists()?.TurnOn();
        base.OnMoveEnd(to, offset);
    }

    public override void UnRegisterFromSpawnPoint()
    {
        Transform.SetParent(null);
        RepairMode.Me.IfExists()?.TurnOff();
    }

    public override Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) =>
        spawnPoint is PhoneBase dock ? dock.WhereTo.Rotation : base.GetMoveEndRotation(spawnPoint);
}
