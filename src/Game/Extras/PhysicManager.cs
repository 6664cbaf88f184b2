using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

public enum GravityState
{
    Gravity = 0,
    NoGravity = 1,
}

/// <summary>Switches the kitchen's gravity off and on.</summary>
public sealed class PhysicManager : Singleton<PhysicManager>
{
    // TODO(extras): the sandbox's gravity switch.
    public GravityState GravityState => GravityState.Gravity;
}
