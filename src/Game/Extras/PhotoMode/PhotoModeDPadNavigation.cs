using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// An element of the photo panel that the pad's D-pad walks to and works. Its links hold no cycle along one
/// direction, and the focus moves at most once a frame.
/// </summary>
public sealed class PhotoModeDPadNavigation : Behaviour
{
    public PhotoModeDPadNavigation? up,
        down,
        left,
        right;
    public SceneObject? selectionIndicator;
    public Button? leftButton,
        rightButton,
        button;
    public Slider? slider;

    private float previousAxisY;
    private float previousAxisX;

    public static PhotoModeDPadNavigation? CurrentlySelected { get; private set; }

    private static int lastSwitchFrame = -1;

    public bool Selected { get; private set; }

    /// <summary>False when there is nothing to go to, or the focus has moved in this frame already.</summary>
    public static bool SetSelected(PhotoModeDPadNavigation? next)
    {
        if (!next.Exists() || lastSwitchFrame == Time.Frame)
            return false;
        lastSwitchFrame = Time.Frame;
        CurrentlySelected.IfExists()?.SetHighlight(false);
        next.SetHighlight(true);
        CurrentlySelected = next;
        return true;
    }

    /// <summary>Takes the highlight off everything reached from the target, each direction followed to its end.</summary>
    public static void DehighlightNeighbors(PhotoModeDPadNavigation target)
    {
        foreach (
            var step in new Func<PhotoModeDPadNavigation, PhotoModeDPadNavigation?>[]
            {
                static each => each.up,
                static each => each.down,
                static each => each.left,
                static each => each.right,
            }
        )
        {
            for (var each = step(target); each.Exists() && each != target; each = step(each))
                each.SetHighlight(false);
        }
    }

    public void SetHighlight(bool on)
    {
        Selected = on;
        selectionIndicator?.SetActive(on);
    }

    protected override void OnUpdate()
    {
        if (GUIKitchen.Me.IfExists()?.photoMode.IfExists()?.Active != true)
            return;
        // Every element follows the pad, so that the one that takes the focus does not take a held press as new.
        float y = JoyfulInput.GetAxisRaw(JoyfulInput.DPadY, InputLibraryType.JOYSTICK);
        float x = JoyfulInput.GetAxisRaw(JoyfulInput.DPadX, InputLibraryType.JOYSTICK);
        var (wasY, wasX) = (previousAxisY, previousAxisX);
        (previousAxisY, previousAxisX) = (y, x);
        if (CurrentlySelected != this)
            return;

        if (wasY == 0 && y != 0)
            SetSelected(y > 0 ? up : down);
        if (x != 0)
        {
            if (slider.Exists())
                slider.Value += Time.UnscaledDelta * x * (slider.MaxValue - slider.MinValue);
            else if (wasX == 0)
            {
                SetSelected(x > 0 ? right : left);
                if (leftButton.Exists() && rightButton.Exists())
                    (x < 0 ? leftButton : rightButton).Click();
            }
        }

        if (button.Exists() && PhotoInput.Down(JoyfulInput.AltClick, InputLibraryType.JOYSTICK))
            button.Click();
    }
}
