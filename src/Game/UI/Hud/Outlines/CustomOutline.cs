/*
 * Filters the hover calls of Clickable, so that an outline appears only in the listed hand modes
 * and, where asked for, gives way to an ordinary hovered object. OnHover decides when the call
 * comes, and OnUpdate checks the blocking once more after a hover.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Something that is outlined only while the hand holds certain kinds of thing.</summary>
public class CustomOutline : Clickable
{
    /// <summary>An ordinary object in front of it takes its outline away.</summary>
    public bool ShouldBeBlockedByNormalOutline;
    public List<CustomOutlineManager.Mode> OnWhichHandModeShouldShowOutline = [];

    private bool OnHoverWasTracked;

    public bool ShouldTurnOffOutline()
    {
        var input = KitchenInput.Me;
        // Compares two hit points by their distance from the camera: 1.5 for hoveredHitPoint
        // against 2 for temphoveredHitPoint blocks the outline. Equal distances do not, nor does a
        // missing main camera.
        return ShouldBeBlockedByNormalOutline
            && input.CurrentHovered.Exists()
            && Camera.Main?.Transform.Position is { } eye
            && Vector3.Distance(eye, input.hoveredHitPoint) < Vector3.Distance(eye, input.temphoveredHitPoint);
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        OnHoverWasTracked = true;
        if (ShouldTurnOffOutline())
            base.OnHover(false);
        else if (OnWhichHandModeShouldShowOutline.Contains(CustomOutlineManager.Me.CurrentMode))
            base.OnHover(over, beforeClick);
    }

    protected override void OnUpdate()
    {
        if (OnHoverWasTracked && ShouldTurnOffOutline())
            base.OnHover(false);
        // Cleared at each update, so the check above runs only if a hover call has come since the
        // last one.
        OnHoverWasTracked = false;
    }
}
