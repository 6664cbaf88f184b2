namespace Brindlemoor.Engine.Input;

/// <summary>What the touch rig makes of presses that did not begin on the interface.</summary>
public enum Gesture
{
    /// <summary>For one frame, when the button is released without a drag. Never while the gesture zone shows.</summary>
    LeftClick,

    /// <summary>For one frame, when the button is released without a drag.</summary>
    RightClick,

    /// <summary>For one frame, when A goes down. Never while the gesture zone shows.</summary>
    PadClick,

    /// <summary>For one frame, when a finger lifts soon and near where it landed.</summary>
    Tap,

    /// <summary>For one frame, when a finger has stayed where it landed.</summary>
    Hold,

    /// <summary>Pixels that the mouse was dragged in this frame with either button, while looking is allowed.</summary>
    DragX,
    DragY,

    /// <summary>Screen heights that a finger was dragged in this frame, while looking is allowed.</summary>
    SwipeX,
    SwipeY,

    /// <summary>The right stick times the frame's seconds, while looking is allowed and the stick is not pointing.</summary>
    StickLookX,
    StickLookY,
}
