using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// A step's claim on the intercom's confirmation button: from the step's start the button stays on the strip between
/// messages, and it is hidden when the step ends in its phase. The claim is taken at once, so that no message shown
/// in the same frame arms the button for the player, and it is let go when the condition goes, as in a skip.
/// </summary>
internal sealed class IntercomButtonHold
{
    private Intercom? held;
    private Behaviour? step;

    /// <summary>The step on the condition's object holds the button; a condition on no step holds it itself.</summary>
    public void Take(Intercom intercom, Behaviour condition)
    {
        step = condition.GetInParent<QuestStep>() ?? condition;
        intercom.SetupDropVigneteAfterTaskEnd(step);
        held = intercom;
    }

    public void Release()
    {
        if (held.Exists() && step is not null)
            held.ReleaseButtonAfterTask(step);
        (held, step) = (null, null);
    }
}
