using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Widgets;
using static Brindlemoor.Game.Interaction.JoyfulInput;

namespace Brindlemoor.Content.Hud;

/// <summary>
/// The row of hints in the bottom right corner. The hints for actions that a mouse or a finger could not otherwise
/// reach are action buttons, and stand with the rig's others.
/// </summary>
internal sealed class ControlHints(OnScreenControls controls)
{
    private readonly RowLayout row = Row().Named("ControlHints").At(Anchor.BottomRight, -Metrics.ScreenMargin, Metrics.ScreenMargin);

    public static RowLayout Build(OnScreenControls controls) => new ControlHints(controls).Build();

    private RowLayout Build()
    {
        var hints = new GUITutorial
        {
            hiddenX = Metrics.NarrowestScreen,
            primaryLabel = Hint(LeftClick),
            secondaryLabel = Hint(RightClick),
            scrollLabel = Hint(MouseScrollWheel),
            trashLabel = Hint(JoyfulInput.Trash),
            spaceLabel = Hint(TongsButton),
            ctrlLabel = Hint(Duck),
            shiftLabel = Hint(Shift),
            escapeLabel = Hint(Cancel),
            KeyW = Hint(Vertical),
            KeyS = Hint(Vertical, sign: -1),
            KeyA = Hint(Horizontal, sign: -1),
            KeyD = Hint(Horizontal),
            KeyQ = Hint("Q"),
            KeyE = Hint(AltClick),
            HAxis = Hint(Horizontal),
            VAxis = Hint(Vertical),
            BlenderContextUp = Hint(Vertical),
            BlenderContextDown = Hint(Vertical, sign: -1),
            Gravity = Hint(JoyfulInput.Gravity),

            sortLabel = ActionButton(Sort, Icons.List),
            Taste = ActionButton(Taste, Icons.Spoon),
            alternativeLabel = ActionButton(AltClick, Icons.Knob),
            middleLabel = ActionButton(Throw, Icons.Throw),
        };

        // No key is bound to these, and gathering has its own button: hints for them go where nobody sees them.
        var unbound = Box().Hidden();
        hints.tabLabel = hints.oneNine = hints.oneLabel = hints.twoLabel = hints.threeLabel = hints.PickType = hints.PickRange =
            unbound.SceneObject.Add<GUITutorialLabel>();

        // The exit button says the same as the hint for leaving an interaction.
        var secondary = Row(hints.secondaryLabel);
        return row.Holding(secondary, Box(unbound).At(Anchor.Center)).Alternating(secondary, controls.Exit).Having(hints);
    }

    private GUITutorialLabel Hint(string action, int sign = 1)
    {
        var label = new GUITutorialLabel();
        row.Holding(
            Chip(Ink.Night, Keys(label, action, sign), Text().Tinted(Ink.Cream).Into(out label.labelText), Highlight(label))
                .Gap(Metrics.Step)
                .Pad(new Insets(10, 8, 14, 8))
                .Rounded(Metrics.CardRadius)
                .Named(action)
                .Having(label)
                .Hidden()
        );
        return label;
    }

    private GUITutorialLabel ActionButton(string action, Sprite icon)
    {
        var label = new GUITutorialLabel();
        controls.AddButton($"{action}-Button", action, icon, Strong().Into(out label.labelText), Keys(label, action)).Holding(Highlight(label)).Having(label);
        return label;
    }

    private RowLayout Keys(GUITutorialLabel label, string action, int sign = 1)
    {
        SceneObject? On(DeviceKind device) => Prompts.For(controls.Rig.Bindings, action, device, sign)?.SceneObject;

        (label.keyboardImage, label.xboxImage) = (On(DeviceKind.MouseAndKeyboard), On(DeviceKind.Gamepad));
        label.touchImage = On(DeviceKind.Touch);
        return Row(new[] { label.keyboardImage, label.xboxImage, label.touchImage }.OfType<SceneNode>());
    }

    private static Image Highlight(GUITutorialLabel label) =>
        Block(Ink.Amber, Metrics.CardRadius).Fill().With(ring => ring.RingWidth = 2).Into(out label.keyboardHighlight).Hidden();
}
