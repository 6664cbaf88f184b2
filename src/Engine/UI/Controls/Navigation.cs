namespace Brindlemoor.Engine.UI;

/// <summary>How the focus leaves a control.</summary>
public enum Navigation
{
    /// <summary>To the nearest control in that direction.</summary>
    Automatic,

    /// <summary>Only along the control's own links.</summary>
    Explicit,

    /// <summary>Along the control's own link where it has one that can take the focus, to the nearest otherwise.</summary>
    Linked,
    None,
}
