using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// A step's claim on the intercom's confirmation button: from the step's start the button stays on the strip between
/// messages, and it is hidden when the step ends. The claim is taken at once, so that no message shown in the same
/// frame arms the button for the player.
/// </summary>
internal sealed class IntercomButtonHold
{
    private Intercom? held;

    public void Take(Intercom intercom)
    {
        intercom.SetupDropVigneteAfterTaskEnd();
        held = intercom;
    }

    public void Release()
    {
        if (held.Exists())
            held.ReleaseButtonAfterTask();
        held = null;
    }
}
