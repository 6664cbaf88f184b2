/*
 * Keeps one label for each input, tells which input makes a label count as pressed, and collects
 * the texts to show. The Show methods write into currentlyShow, keyed by label, so the last text
 * given to a label wins and the order of calls matters. ListLabels pairs the labels with their
 * press tests, and LabelFor finds the label for the kind of hint that a context strategy names.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Game.Interaction.InputLibraryType;

namespace Brindlemoor.Game.UI.Hud;

// The labels, one for each input, and what lights them up.
public sealed partial class GUITutorial
{
    public GUITutorialLabel primaryLabel = null!,
        secondaryLabel = null!,
        middleLabel = null!,
        alternativeLabel = null!,
        trashLabel = null!,
        spaceLabel = null!,
        ctrlLabel = null!,
        tabLabel = null!,
        scrollLabel = null!,
        shiftLabel = null!,
        oneNine = null!,
        sortLabel = null!,
        escapeLabel = null!,
        oneLabel = null!,
        twoLabel = null!,
        threeLabel = null!,
        KeyW = null!,
        KeyS = null!,
        KeyA = null!,
        KeyD = null!,
        KeyQ = null!,
        KeyE = null!,
        Taste = null!,
        HAxis = null!,
        Gravity = null!,
        PickRange = null!,
        PickType = null!,
        BlenderContextUp = null!,
        BlenderContextDown = null!,
        VAxis = null!;

    /// <summary>
    /// Has the shape that ListLabels returns and is empty until filled. A null test means that the
    /// label has no input to watch, so it must be checked before it is called.
    /// </summary>
    private (GUITutorialLabel Label, Func<bool>? IsPressed)[] allLabels = [];

    /// <summary>
    /// Shared by the number keys, the direction keys and several others: holding the alternative
    /// button on a pad makes them all count as pressed together.
    /// </summary>
    private static bool PadAlternative => Holds(JoyfulInput.AltClick, JOYSTICK);
    /// <summary>
    /// Either direction counts, so KeyA and KeyD light up together, unlike KeyW and KeyS, which go
    /// by the sign of Forward.
    /// </summary>
    private static bool Sideways => JoyfulInput.GetAxis(JoyfulInput.Horizontal) != 0;
    /// <summary>
    /// Reads the keyboard alone, so a pad's stick does not light the labels that depend on it.
    /// Above zero is forward, below zero is back.
    /// </summary>
    private static float Forward => JoyfulInput.GetAxis(JoyfulInput.Vertical, KEYBOARD);

    public void ShowPrimary(string text) => Show(primaryLabel, text);

    public void ShowSecondary(string text) => Show(secondaryLabel, text);

    /// <summary>
    /// Pressing the wheel and turning it have separate labels, so both hints can show at once.
    /// </summary>
    public void ShowScroll(string text, bool press) => Show(press ? middleLabel : scrollLabel, text);

    public void ShowAlternative(string text) => Show(alternativeLabel, text);

    public void ShowSort(string text) => Show(sortLabel, text);

    public void ShowTaste(string text) => Show(Taste, text);

    /// <summary>Adds a hint for this frame.</summary>
    public void Show(GUITutorialLabel label, string text) => currentlyShow[label] = text;

    /// <summary>
    /// Asks both keyboard and pad unless a type is given. The type matters where the two use
    /// different buttons for one label, as ctrlLabel does.
    /// </summary>
    private static bool Holds(InputAction button, InputLibraryType type = BOTH) => JoyfulInput.GetButton(button, type);

    /// <summary>
    /// The tests are lambdas, so they read the input when they are called and not when the list is
    /// built. The labels declared above each have one entry here, and a new one needs its own.
    /// Scrolling accepts either direction of the wheel or of the pad's horizontal axis, while
    /// sorting accepts only the negative side of the pad's vertical axis.
    /// </summary>
    private (GUITutorialLabel, Func<bool>?)[] ListLabels() =>
        [
            (primaryLabel, () => Holds(JoyfulInput.LeftClick)),
            (secondaryLabel, () => Holds(JoyfulInput.RightClick)),
            (middleLabel, () => Holds(JoyfulInput.Throw)),
            (alternativeLabel, () => Holds(JoyfulInput.AltClick)),
            (trashLabel, null),
            (spaceLabel, null),
            (ctrlLabel, () => Holds(JoyfulInput.Duck, KEYBOARD) || Holds(JoyfulInput.RightTrigger, JOYSTICK)),
            (tabLabel, null),
            (
                scrollLabel,
                () =>
                    JoyfulInput.GetAxis(JoyfulInput.MouseScrollWheel, KEYBOARD) != 0
                    || JoyfulInput.GetAxis(JoyfulInput.DPadX, JOYSTICK) != 0
            ),
            (shiftLabel, () => JoyfulInput.GetAxis(JoyfulInput.Shift) > 0),
            (oneNine, () => PadAlternative),
            (
                sortLabel,
                () => Holds(JoyfulInput.Sort, KEYBOARD) || JoyfulInput.GetAxis(JoyfulInput.DPadY, JOYSTICK) < 0
            ),
            (escapeLabel, null),
            (oneLabel, () => PadAlternative),
            (twoLabel, () => PadAlternative),
            (threeLabel, () => PadAlternative),
            (KeyW, () => PadAlternative || Forward > 0),
            (KeyS, () => PadAlternative || Forward < 0),
            (KeyA, () => PadAlternative || Sideways),
            (KeyD, () => PadAlternative || Sideways),
            (KeyQ, null),
            (KeyE, null),
            (Taste, () => Holds(JoyfulInput.Taste, KEYBOARD) || Holds(JoyfulInput.Trash, JOYSTICK)),
            (HAxis, () => Sideways),
            (Gravity, () => PadAlternative || Holds(JoyfulInput.Gravity)),
            (PickRange, null),
            (PickType, null),
            (BlenderContextUp, () => PadAlternative || Forward > 0),
            (BlenderContextDown, () => Holds(JoyfulInput.LeftClick, JOYSTICK) || Forward < 0),
            (VAxis, null),
        ];

    /// <summary>
    /// Returns null for a kind without an arm, and AddStandingHints then skips that hint. The
    /// trash, space, ctrl, tab, sort, escape and gravity labels cannot be reached this way. Scroll
    /// and ClickScroll follow the same split as ShowScroll: turning gives scrollLabel, pressing
    /// gives middleLabel.
    /// </summary>
    private GUITutorialLabel? LabelFor(TutorialType kind) =>
        kind switch
        {
            TutorialType.Primary => primaryLabel,
            TutorialType.Secondary => secondaryLabel,
            TutorialType.Scroll => scrollLabel,
            TutorialType.Alternative => alternativeLabel,
            TutorialType.OneNine => oneNine,
            TutorialType.Shift => shiftLabel,
            TutorialType.ClickScroll => middleLabel,
            TutorialType.One => oneLabel,
            TutorialType.Two => twoLabel,
            TutorialType.Three => threeLabel,
            TutorialType.KeyW => KeyW,
            TutorialType.KeyS => KeyS,
            TutorialType.KeyA => KeyA,
            TutorialType.KeyD => KeyD,
            TutorialType.Taste => Taste,
            TutorialType.KeyQ => KeyQ,
            TutorialType.KeyE => KeyE,
            TutorialType.HAxis => HAxis,
            TutorialType.PickRange => PickRange,
            TutorialType.PickType => PickType,
            TutorialType.BlenderContextUp => BlenderContextUp,
            TutorialType.BlenderContextDown => BlenderContextDown,
            TutorialType.VAxis => VAxis,
            _ => null,
        };
}
