using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// A step's claim on the intercom's confirmation button: from the end of the frame in which the step starts, the button
/// stays on the strip between messages, and it is hidden when the step ends.
/// </summary>
internal sealed class IntercomButtonHold
{
    private Intercom? held;

    public void TakeAtEndOfFrame(Behaviour owner, Intercom intercom) =>
        CoroutineManager.Me.StartWaitForEndOfFrame(() =>
        {
            // A step that ended in the same frame holds nothing.
            if (!owner.Exists() || !owner.SceneObject.ActiveInHierarchy || !intercom.Exists())
                return;
            intercom.SetupDropVigneteAfterTaskEnd();
            held = intercom;
        });

    public void Release()
    {
        if (held.Exists())
            held.ReleaseButtonAfterTask();
        held = null;
    }
}
