/*
 * Lets broken pieces be hovered and picked in groups. With a hoverRange above zero, Neighbours
 * gathers the movables around this piece: a hover spreads to them, and a click picks them together
 * if a container is held. In other cases the click takes this piece alone.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

/// <summary>A loose piece of something broken; pieces can be swept into a held container together.</summary>
public class FracturedDummyMovable : DummyMovable
{
    /// <summary>Index among the children of the broken object's template.</summary>
    public int childId;

    public override void OnLeftClick()
    {
        if (IsMoving || !CanBePickedNow)
            return;
        if (KitchenInput.Me.hoverRange > 0 && Player.Me.ActiveContainer.Exists())
            ActionsManager.Me.Pick(Neighbours());
        else
            ActionsManager.Me.Pick(this, predictCollision: true);
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        if (IsAttachedToMovableInHand)
        {
            // Clears the highlight whatever was asked, and does not spread to neighbours.
            base.OnHover(false, false, false);
            return;
        }

        var input = KitchenInput.Me;
        // Skips a repeated call that would change nothing, which also spares the search for
        // neighbours.
        if (IsMoving || (over == IsHovered && input.LastHovered == this))
            return;
        if (lookForRange && input.hoverRange > 0 && (over ? input.CurrentHovered : input.LastHovered) == this)
        {
            input.hoveredRangeClickables = [.. Neighbours().OfType<Clickable>()];
            // Neighbours get lookForRange false; otherwise each would search its own range and
            // pass the hover back and forth.
            foreach (var neighbour in input.hoveredRangeClickables)
                neighbour.OnHover(over, beforeClick, false);
        }
        base.OnHover(over, beforeClick);
    }

    public override void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        base.OnMoveEnd(to, offset);
        StartRoutine(EnterContainersAnew());
    }

    /// <summary>
    /// A piece without an enabled renderer is left out of the save.
    /// </summary>
    public override MovableSave? SaveYourself() =>
        Get<Renderer>() is { Enabled: true } ? new FracturedSave().Set(this) : null;

    private List<IMovable> Neighbours() =>
        GetMovablesInRange(this, KitchenInput.Me.hoverRange, KitchenInput.Me.HoverAllTypes);

    private IEnumerator<Wait> EnterContainersAnew()
    {
        var trigger = PhysicsController.myContainsTrigger;
        if (!trigger.Exists())
            yield break;
        // Off until the end of the frame and then on again, so that containers it already overlaps
        // can notice it afresh after the move.
        trigger.Enabled = false;
        yield return Wait.EndOfFrame;
        trigger.Enabled = true;
    }
}
