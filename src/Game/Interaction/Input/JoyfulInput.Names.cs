/*
 * Names the logical inputs that the rest of the game asks JoyfulInput for. With a touch rig
 * active, the action goes to the rig; otherwise its text is looked up in the input map, bare for
 * keyboard and mouse and with a suffix for pads. A text changed here must therefore change in the
 * bindings and the rig too. Actions compare by their text, so two entries with the same text would
 * be the same action.
 */
namespace Brindlemoor.Game.Interaction;

public static partial class JoyfulInput
{
    public static readonly InputAction Horizontal = new("Horizontal");
    public static readonly InputAction Vertical = new("Vertical");
    /// <summary>
    /// The one action that FakeLeftClick answers for, and only in GetButtonDown.
    /// </summary>
    public static readonly InputAction LeftClick = new("LeftClick");
    public static readonly InputAction RightClick = new("RightClick");
    public static readonly InputAction AltClick = new("AltClick");
    public static readonly InputAction Trash = new("Trash");
    public static readonly InputAction MouseX = new("Mouse X");
    public static readonly InputAction MouseY = new("Mouse Y");
    public static readonly InputAction MouseScrollWheel = new("Mouse ScrollWheel");
    public static readonly InputAction ScrollUp = new("ScrollUp");
    public static readonly InputAction ScrollDown = new("ScrollDown");
    public static readonly InputAction Submit = new("Submit");
    public static readonly InputAction Cancel = new("Cancel");
    public static readonly InputAction Shift = new("Shift");
    /// <summary>
    /// JoyfulInputModule reads the D-pad entries for pads only, and only when the matching
    /// Horizontal or Vertical axis gives 0.
    /// </summary>
    public static readonly InputAction DPadX = new("DPadX");
    public static readonly InputAction DPadY = new("DPadY");
    public static readonly InputAction Throw = new("Throw");
    public static readonly InputAction Duck = new("Duck");
    /// <summary>
    /// For the PS4 family both triggers are clamped to 0 to 1, so a reading of -1 counts as not
    /// pressed. A pad reads this one from "RightTrigger X" or "RightTrigger Direct".
    /// </summary>
    public static readonly InputAction RightTrigger = new("RightTrigger");
    public static readonly InputAction LeftTrigger = new("LeftTrigger");
    public static readonly InputAction PhotoMode = new("PhotoMode");
    public static readonly InputAction Gravity = new("Gravity");
    public static readonly InputAction Sort = new("Sort");
    public static readonly InputAction Taste = new("Taste");
    public static readonly InputAction TongsButton = new("TongsButton");
    public static readonly InputAction LongPress = new("LongPress");
    /// <summary>
    /// The text, not the field's name, is what the bindings must hold: here "MultiSelect", without
    /// "Button".
    /// </summary>
    public static readonly InputAction MultiSelectButton = new("MultiSelect");
    public static readonly InputAction PourWaterButton = new("PourWater");
    public static readonly InputAction PotContainerMobileButton = new("PotContainerMobile");

    /// <summary>Move a pad's pointer to the next thing in view to the right, to the left, above or below.</summary>
    public static readonly InputAction NextTarget = new("NextTarget"),
        PreviousTarget = new("PreviousTarget"),
        TargetAbove = new("TargetAbove"),
        TargetBelow = new("TargetBelow");

    /// <summary>The entry behind the Q key's hint.</summary>
    public static readonly InputAction Q = new("Q");

    /// <summary>A touch rig's tasting button; the kitchen's own rig has none.</summary>
    public static readonly InputAction Fire3 = new("Fire3");

    /// <summary>Added to a name for the entry of each family of gamepads.</summary>
    public const string XboxSuffix = " X",
        PlayStationSuffix = " Direct";
}
