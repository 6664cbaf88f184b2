using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>The tipping gesture of a dispenser, which also sees its pieces into the target.</summary>
public sealed class SpawnContainerMobile : TippingMobile
{
    private readonly List<IMovable> savedContents = [];

    /// <summary>Lets a new piece fall freely; no vessel takes it until the gesture ends.</summary>
    public void AddSavedMovable(IMovable m)
    {
        if (!IsSwitchedOn)
            return;
        savedContents.Add(m);
        m.PhysicsController.SetFrozen(false, hardBlocked: true);
        m.PhysicsController.MoveRigidbody.IsKinematic = false;
    }

    public override void DisablePotAction()
    {
        if (!IsSwitchedOn)
            return;
        var target = Destination.IfExists()?.Get<Container>();
        foreach (var piece in savedContents.Where(piece => piece.Exists()))
            Pouring.Offer(piece, target);
        Pouring.Release(savedContents);
        Pouring.ForgetVisitors(target);
        base.DisablePotAction();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Pouring.Release(savedContents);
    }
}
