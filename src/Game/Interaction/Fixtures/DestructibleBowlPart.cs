using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>A piece of a cracked bowl, which falls away on impact.</summary>
public sealed class DestructibleBowlPart : Destructible
{
    public override void Impact()
    {
        base.Impact();
        MovableBackup.Detach(this);
        Transform.SetParent(null);
        (Get<Body>() ?? SceneObject.Add<Body>()).IsKinematicExtended(false);
    }
}
