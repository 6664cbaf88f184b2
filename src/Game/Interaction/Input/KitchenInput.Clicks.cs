using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

public sealed partial class KitchenInput
{
    /// <summary>Real seconds that the card of a clicked object stays before it fades: two frames' worth.</summary>
    private const float CardLingerSeconds = 2f / 60;

    private HoverPair Hovered;
    private HoverPair Last;

    /// <summary>The object under the pointer in this frame.</summary>
    public Clickable? CurrentHovered
    {
        get => Hovered.Main;
        set => Hovered = Hovered with { Main = value };
    }

    /// <summary>The object that was last told that the pointer rests on it.</summary>
    public Clickable? LastHovered
    {
        get => Last.Main;
        set => Last = Last with { Main = value };
    }

    public Clickable? CurrentHoveredCustomOutlineClickable
    {
        get => Hovered.Custom;
        set => Hovered = Hovered with { Custom = value };
    }

    public Clickable? LastHoveredCustomOutlineClickable
    {
        get => Last.Custom;
        set => Last = Last with { Custom = value };
    }

    private static GUIHoverWindow? Card => GUIKitchen.Me.IfExists()?.hoverWindow.IfExists();

    /// <summary>Looks up what is under the pointer and delivers this frame's press; false ends the frame's input.</summary>
    private bool PointAndClick()
    {
        var onlyHover = LookUp();
        if (RightClickedOnTheHint())
        {
            RightClickLast();
            return true;
        }
        var clicked = JoyfulInput.GetButtonDown(JoyfulInput.LeftClick);
        if (clicked && !ClickLocked && GiveClickToHeld())
            return true;
        if (!CurrentHovered.Exists())
        {
            if (clicked)
                ClickNothing();
            else
                NoticePointerLeaving();
            return true;
        }
        if (Stand.LockedStand is SliceContainer || ClickLocked)
            return true;

        // A right click that tastes must leave the pot hovered.
        var rightClicked =
            JoyfulInput.GetButtonDown(JoyfulInput.RightClick)
            && !(JoyfulInput.GetButtonDown(JoyfulInput.Taste) && CurrentHovered is Container);
        if (!clicked && !rightClicked && IsLongPress())
        {
            Last.Without(Hovered).Hover(false);
            Hovered.Hover(true);
            Last = Hovered;
            return true;
        }
        if (!clicked && !rightClicked && CurrentHovered != LastHovered)
            NoticePointerLeaving();
        if (onlyHover)
        {
            if (CurrentHovered != LastHovered)
                CurrentHovered = null;
            return false;
        }

        if (clicked || HalvaneTester.Instance.IfExists()?.TestClick == true)
            LeftClick(CurrentHovered);
        else if (rightClicked)
            RightClick(CurrentHovered);
        return true;
    }

    private static bool GiveClickToHeld()
    {
        if (Player.Me.ActiveMovable is not ITakesClicksInHand { TakesClicks: true } held || Camera.Main is not { } eye)
            return false;
        held.Click(eye.ScreenPointToRay(Pointer.Position));
        return true;
    }

    // A pointer that can hover needs no press: resting on something new is one.
    private bool IsLongPress() => JoyfulInput.GetButtonDown(JoyfulInput.LongPress) || (PointerRests && Hovered != Last);

    private static bool PointerRests => TouchRig.Active is { PointerRests: true, InGesture: false };

    private void NoticePointerLeaving()
    {
        if (TouchRig.Active is null || JoyfulInput.IsTouchControl || Last == default || Card?.IsUnderPointer == true)
            return;
        Last.Hover(false);
        Last = default;
    }

    private void ClickNothing()
    {
        Last.Hover(false, beforeClick: true);
        Last = default;
        TouchFeedbackController.Me.IfExists()?.ShowTouchFeedback(Pointer.Position, TouchFeedbackType.Neutral);
        if (IsOutOfReach())
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.TooFarKey);
        else
            (Player.Me.ActiveMovable.IfExists() as IAnswersIdleClick)?.AnswerIdleClick();
    }

    private void LeftClick(Clickable target)
    {
        var pair = Hovered;
        if (!LastHovered.Exists())
        {
            Card?.ShowImmediate();
            pair.Hover(true);
        }
        if (lookedThrough.IfExists() is { doorOpened: false } glass)
            glass.OnLeftClick();
        if (target.hc.IfExists()?.OnLeftClick() != true)
        {
            if (!Shift || !target.OnLeftHold())
                target.OnLeftClick();
            if (LastHovered.Exists())
                Card?.SetHideDelay(CardLingerSeconds);
        }
        pair.Hover(false, beforeClick: true);
        Last.Without(pair).Hover(false, beforeClick: true);
        Hovered = Last = default;
    }

    /// <summary>
    /// The hint that says what a right click does is also a button, for a finger, which has no right click outside a
    /// gesture. Pressed, it right-clicks what the hint is about, what the pointer last rested or was held on, and not
    /// what lies behind the button. A right click of the mouse itself never begins on the interface.
    /// </summary>
    private bool RightClickedOnTheHint() =>
        JoyfulInput.GetButtonDown(JoyfulInput.RightClick)
        && !JoyfulInput.IsJoystickControl
        && TouchRig.Active is { InGesture: false }
        && EventSystem.Current?.IsPointerOverUi == true
        && LastHovered.Exists()
        && !ClickLocked;

    private void RightClickLast()
    {
        var target = LastHovered!;
        Last.Hover(false, beforeClick: true);
        Last = default;
        if (target.hc.IfExists()?.OnRightClick() != true)
            target.OnRightClick();
    }

    private void RightClick(Clickable target)
    {
        Hovered.Hover(false, beforeClick: true);
        Last = Last.Without(Hovered);
        if (target.hc.IfExists()?.OnRightClick() != true && (!Shift || !target.OnRightHold()))
            target.OnRightClick();
        Hovered = default;
    }
}
