namespace Brindlemoor.Game.Interaction;

public static partial class JoyfulInput
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LeftClick = "LeftClick";
    public const string RightClick = "RightClick";
    public const string AltClick = "AltClick";
    public const string Trash = "Trash";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
    public const string ScrollUp = "ScrollUp";
    public const string ScrollDown = "ScrollDown";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string Shift = "Shift";
    public const string DPadX = "DPadX";
    public const string DPadY = "DPadY";
    public const string Throw = "Throw";
    public const string Duck = "Duck";
    public const string RightTrigger = "RightTrigger";
    public const string LeftTrigger = "LeftTrigger";
    public const string PhotoMode = "PhotoMode";
    public const string Gravity = "Gravity";
    public const string Sort = "Sort";
    public const string Taste = "Taste";
    public const string TongsButton = "TongsButton";
    public const string LongPress = "LongPress";
    public const string MultiSelectButton = "MultiSelect";
    public const string PourWaterButton = "PourWater";
    public const string PotContainerMobileButton = "PotContainerMobile";

    /// <summary>Move a pad's pointer to the next thing in view to the right, or to the left.</summary>
    public const string NextTarget = "NextTarget",
        PreviousTarget = "PreviousTarget";

    /// <summary>Added to a name for the entry of each family of gamepads.</summary>
    public const string XboxSuffix = " X",
        PlayStationSuffix = " Direct";
}
