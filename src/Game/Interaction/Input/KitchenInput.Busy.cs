using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Interaction;

// Whether the player is in the middle of something in the kitchen, which a question that can wait must not cut into.
public sealed partial class KitchenInput
{
    /// <summary>Real seconds after the last use of the kitchen during which the player still counts as busy.</summary>
    private const float BusyLingerSeconds = 1.5f;

    /// <summary>The buttons that act in the kitchen; holding one down is using it.</summary>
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
        || Array.Exists(KitchenButtons, static button => JoyfulInput.GetButton(button));
}
