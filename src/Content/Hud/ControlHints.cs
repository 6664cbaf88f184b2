using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;
using static Brindlemoor.Game.Interaction.JoyfulInput;

namespace Brindlemoor.Content.Hud;

/// <summary>
/// The row of hints in the bottom right corner. The hints for actions that a finger could not otherwise
/// reach are action buttons, and stand with the rig's others.
/// </summary>
internal sealed class ControlHints(OnScreenControls controls)
{
    private readonly RowLayout row = Row()
        .Named("ControlHints")
        .At(Anchor.BottomRight, -Metrics.ScreenMargin, Metrics.ScreenMargin);

    public static RowLayout Build(OnScreenControls controls) => new ControlHints(controls).Build();

    /// <summary>How to look and how to walk, in the other corner, each until the player has done it.</summary>
    public static RectTransform FirstSteps(OnScreenControls controls)
    {
        static RowLayout Step(
            string key,
            InputAction horizontal,
            InputAction vertical,
            Func<GUITutorialLabel, SceneNode> keys
        )
        {
            var label = new GUITutorialLabel();
            return Plate(Text(key), keys(label))
                .Having(label)
                .Having(
                    new HintUntilUsed
                    {
                        horizontalAxis = horizontal,
                        verticalAxis = vertical,
                        rememberAs = $"learnt_{key}",
                    }
                );
        }

        var steps = Row(
                Step("hint_look", MouseX, MouseY, label => Prompts.Axes(label, controls.Rig.Bindings, MouseX, MouseY)),
                Step(
                    "hint_walk",
                    Horizontal,
                    Vertical,
                    label => Prompts.Axes(label, controls.Rig.Bindings, Horizontal, Vertical, onScreenStick: true)
                )
            )
            .At(Anchor.BottomLeft, Metrics.ScreenMargin, Metrics.ScreenMargin);

        // Neither works during a gesture.
        return Layer("FirstSteps", steps).Alternating(steps, controls.Rig.GestureZone!);
    }

    private static RowLayout Plate(Label text, params IEnumerable<SceneNode> rest) =>
        Row([text.Tinted(Ink.Cream), .. rest]).Pad(new Insets(14, 0, 10, 0)).Height(40).Background(Ink.Night);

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
            KeyQ = Hint(Q),
            KeyE = Hint(AltClick),
            HAxis = Hint(Horizontal),
            VAxis = Hint(Vertical),
            BlenderContextUp = Hint(Vertical),
            BlenderContextDown = Hint(Vertical, sign: -1),
            Gravity = Hint(JoyfulInput.Gravity),

            middleLabel = ActionButton(Throw, Icons.Throw),
            alternativeLabel = ActionButton(AltClick, Icons.Knob),
            Taste = ActionButton(Taste, Icons.Spoon),
            sortLabel = ActionButton(Sort, Icons.List),
        };

        // No key is bound to these, and gathering has its own button: hints for them go where nobody sees them.
        var unbound = Box().Hidden();
        hints.tabLabel =
            hints.oneNine =
            hints.oneLabel =
            hints.twoLabel =
            hints.threeLabel =
            hints.PickType =
            hints.PickRange =
                unbound.SceneObject.Add<GUITutorialLabel>();

        // A finger has no right click outside a gesture: the hint for it is then a button, which stands in its place.
        var rightClick = new RigButton { Action = RightClick };
        controls.AddButton(rightClick, "RightClick-Button", Icons.Close, Strong().Into(out LocalizedLabel caption));
        controls.Rig.SceneObject.Add(
            new FingerHintButton
            {
                hint = hints.secondaryLabel,
                hints = row.SceneObject,
                button = rightClick,
                caption = caption,
            }
        );

        // The exit button says the same as the hint for leaving an interaction.
        var plate = Row(hints.secondaryLabel);
        var secondary = Row(plate).Alternating(plate, rightClick);
        return row.Holding(secondary, Box(unbound).At(Anchor.Center))
            .Alternating(secondary, controls.Exit)
            .Having(hints);
    }

    private GUITutorialLabel Hint(InputAction action, int sign = 1)
    {
        var label = new GUITutorialLabel();
        row.Holding(
            Plate(
                    Text().Into(out label.labelText),
                    Prompts.Keys(label, controls.Rig.Bindings, action, sign),
                    Prompts.Highlight(label, Metrics.CardRadius)
                )
                .Named(action)
                .Having(label)
                .Hidden()
        );
        return label;
    }

    private GUITutorialLabel ActionButton(InputAction action, Sprite icon)
    {
        var caption = Strong();
        var label = controls.AddButton(new RigButton { Action = action }, $"{action}-Button", icon, caption);
        caption.Into(out label.labelText);
        return label;
    }
}
