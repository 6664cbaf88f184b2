using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

// The radius within which loose pieces are hovered, and picked, together.
public sealed partial class KitchenInput
{
    /// <summary>Metres.</summary>
    public float hoverRange;
    public float maxHoverRange = 0.5f;
    public float HoverRangeStep = 0.1f;
    public List<Clickable> hoveredRangeClickables = [];

    /// <summary>The object that is hovered behind the main one.</summary>
    public Clickable? secondHovered { get; set; }

    /// <summary>A group takes pieces of every kind, not only the hovered one's.</summary>
    [NotCloned]
    public bool HoverAllTypes
    {
        get;
        set
        {
            field = value;
            RefreshHover(hoverRange);
        }
    }

    private static bool HoverIsFixed => Stand.LockedStand is SliceContainer || InPhotoMode;

    /// <summary>Hovers the object under the pointer anew; a negative range keeps the present one.</summary>
    public void RefreshHover(float newHoverRange = -1)
    {
        foreach (var outlined in hoveredRangeClickables)
            outlined.IfExists()?.ShowOutline(false);
        hoveredRangeClickables.Clear();
        if (HoverIsFixed)
            return;
        LastHovered.IfExists()?.OnHover(false);
        if (newHoverRange >= 0)
            hoverRange = newHoverRange;
        CurrentHovered.IfExists()?.OnHover(true);
    }

    [Reserved]
    public void RefreshCustomHover()
    {
        hoveredRangeClickables.Clear();
        if (HoverIsFixed)
            return;
        LastHoveredCustomOutlineClickable.IfExists()?.OnHover(false);
        CurrentHoveredCustomOutlineClickable.IfExists()?.OnHover(true);
    }

    [Reserved]
    public void TurnOffHover()
    {
        CurrentHovered.IfExists()?.OnHover(false);
        LastHovered.IfExists()?.OnHover(false);
    }

    [Reserved]
    public void HoverTheThingBehindTheDoor(List<Clickable> others)
    {
        var next = others.FirstOrDefault();
        if (next == secondHovered)
            return;
        if (secondHovered != CurrentHovered)
            secondHovered.IfExists()?.OnHover(false, true, true);
        secondHovered = next;
        next?.OnHover(true, true, true);
    }
}
