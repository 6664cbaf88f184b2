using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>A piece of a cracked bowl, which falls away on impact.</summary>
public sealed class DestructibleBowlPart : Destructible
{
    public override void Impact()
    {
        var whole = MovableBackup.TryGetComponent<IMovable>(SceneObject);
        base.Impact();
        MovableBackup.Detach(this);
        Transform.SetParent(null);
        (Get<Body>() ?? SceneObject.Add<Body>()).IsKinematicExtended(false);
        if (whole.Exists() && whole.SceneObject.GetInChildren<DestructibleBowlPart>() is null)
            Discard(whole);
    }

    /// <summary>
    /// Every collider of the bowl is on a piece, so the whole that they leave has none: held, it would stay in the
    /// hand as nothing, and let go, it would fall through the floor.
    /// </summary>
    private static void Discard(IMovable whole)
    {
        if (KitchenInput.IsInPlayerHand(whole))
            Player.Me.MainSpawnPoint.UnregisterMovable();
        whole.OwnerSpawnPoint.IfExists()?.UnregisterMovable(whole);
        whole.SceneObject.Destroy();
    }
}
