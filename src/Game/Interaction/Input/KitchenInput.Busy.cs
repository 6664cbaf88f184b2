using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Interaction;

// Whether the player is in the middle of something in the kitchen, which a question that can wait must not cut into.
public sealed partial class KitchenInput
{
    /// <summary>Real seconds after the last use of the kitchen during which the player still counts as busy.</summary>
    private const float BusyLingerSeconds = 1.5f;

    /// <summary>
    /// The buttons that act in the kitchen, the on-screen ones among them; holding one down is using it, as is holding
    /// any key or button of a device.
    /// </summary>
    private static readonly InputAction[] KitchenButtons =
    [
        JoyfulInput.LeftClick,
        JoyfulInput.RightClick,
        JoyfulInput.AltClick,
        JoyfulInput.Throw,
        JoyfulInput.TongsButton,
        JoyfulInput.PourWaterButton,
        JoyfulInput.PotContainerMobileButton,
        JoyfulInput.MultiSelectButton,
        JoyfulInput.Taste,
    ];

    private float lastBusyAt = float.NegativeInfinity;

    /// <summary>
    /// Raised in each frame in which the player uses the kitchen, before the kitchen reads that frame's input, so that
    /// a question which came up too late to have been seen can step aside and let the input through.
    /// </summary>
    public event Action? Used;

    /// <summary>
    /// The player is cutting, pouring or otherwise in a gesture, charging a throw, holding a button of the kitchen or
    /// walking, or did one of these a moment ago.
    /// </summary>
    public bool IsBusy => IsUsingTheKitchen() || Time.UnscaledNow - lastBusyAt < BusyLingerSeconds;

    private bool IsUsingTheKitchen() =>
        throwDown
        || Pointer.Held
        || TouchRig.Active?.InGesture == true
        || ContextStrategyController.Me.IfExists()?.IsUseContextControll == true
        || JoyfulInput.GetAxisRaw(JoyfulInput.Horizontal) != 0
        || JoyfulInput.GetAxisRaw(JoyfulInput.Vertical) != 0
        || Gamepads.RightStick != Vector2.Zero
        || Mouse.Wheel != 0
        || Keyboard.AnyHeld
        || Mouse.AnyHeld
        || Gamepads.AnyHeld
        || Array.Exists(KitchenButtons, static button => JoyfulInput.GetButton(button));

    private void NoteUse()
    {
        if (!IsUsingTheKitchen())
            return;
        lastBusyAt = Time.UnscaledNow;
        Used?.Invoke();
    }
}
