using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>The cradle of the kitchen's telephone.</summary>
public sealed class PhoneBase : SpawnPoint
{
    // TODO(extras): the telephone, and putting it back.
    public void MovePhoneToBaseInstantly() { }
}
