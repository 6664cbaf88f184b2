/*
 * Sends a held KnifeBetter to a free slot on a click and shows whether the move was accepted.
 * Anything else in the hand gets neutral feedback, and the base click follows in both cases.
 */
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Interaction;

/// <summary>Takes the held knife into its first free slot.</summary>
public sealed class KnifeBlockStand : WorkStand
{
    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // Only entering requires a knife; leaving is passed on regardless.
        if (!over || Player.Me.ActiveTool is KnifeBetter)
            base.OnHover(over, beforeClick, true);
    }

    public override void OnLeftClick()
    {
        if (Player.Me.ActiveMovable is KnifeBetter knife)
        {
            knife.PhysicsController.MoveRigidbody.IsKinematic = true;
            Feedback.Show(ActionsManager.Me.Move(knife, GetFreeSpawnPoint()));
        }
        else
        {
            Feedback.Show(TouchFeedbackType.Neutral);
        }
        base.OnLeftClick();
    }
}
