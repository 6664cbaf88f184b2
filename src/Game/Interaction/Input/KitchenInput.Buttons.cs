/*
 * Polls the throw, fine-pour and group-pick buttons from OnUpdate and turns them into actions on
 * what the hand holds. A throw spans frames: WatchThrowButton sets throwDown, and from then on
 * OnUpdate runs ChargeThrow instead of the other input until the flag is cleared. The other two
 * buttons remember their last state and act only when it changes.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

// The buttons that act on what the hand holds.
public sealed partial class KitchenInput
{
    public const string MultiSelectControl = "MultiSelect-Button";
    public const string PotContainerMobileControl = "PotContainerMobile-Button";

    /// <summary>Charge gained per second.</summary>
    public float throwForceAddSpeed = 1.5f;
    public float throwForceMin = 0.5f,
        throwForceMax = 2;

    private RigControl? multiSelectControl;
    private RigControl? potContainerMobileControl;
    private bool throwDown;
    private bool multiSelectButtonState;
    private bool potContainerMobileButtonState;
    private Action<bool>? OnPotContainerMobileClick;

    public float ThrowForce { get; private set; } = 0.5f;

    private static GUIRangeProgressBar? ThrowBar => GUIKitchen.Me.IfExists()?.throwProgressBar.IfExists();

    /// <summary>Shows or hides the fine-pour button, and names who hears of it.</summary>
    public void SetPotContainerMobileButton(bool visible, Action<bool>? onStateChanged)
    {
        // There is one listener at a time: each call replaces the last, and null silences the
        // button.
        ShowControl(ref potContainerMobileControl, PotContainerMobileControl, visible);
        OnPotContainerMobileClick = onStateChanged;
    }

    private void WatchThrowButton()
    {
        if (!JoyfulInput.GetButtonDown(JoyfulInput.Throw) || ClickLocked || GameManager.Paused)
            return;
        if (Player.Me.ActiveMovable is null || !Player.Me.HasAbilityForSchool(PlayerActionAbility.Throw))
            return;
        ThrowBar?.SceneObject.SetActive(true);
        throwDown = true;
    }

    // Asks whether the button is still held: its release may have come in a frame without input.
    private void ChargeThrow()
    {
        var held = Player.Me.ActiveMovable;
        // Losing the held thing ends the charge as a release does, but throws nothing.
        if (held is null || !JoyfulInput.GetButton(JoyfulInput.Throw))
        {
            throwDown = false;
            ThrowBar?.SceneObject.SetActive(false);
            if (held is not null)
                ActionsManager.Me.Throw(held, addForce: true);
            // Reset only after Throw has run, so that the charge is still in ThrowForce during the
            // call.
            ThrowForce = throwForceMin;
        }
        // With the default values, a charge climbs from 0.5 to the limit of 2 in one second.
        ThrowForce = Math.Clamp(ThrowForce + Time.Delta * throwForceAddSpeed, throwForceMin, throwForceMax);
        ThrowBar?.Fill(throwForceMin, throwForceMax, ThrowForce);
    }

    private void WatchPourButton()
    {
        var pressed = JoyfulInput.GetButton(JoyfulInput.PotContainerMobileButton, InputLibraryType.KEYBOARD);
        if (pressed != potContainerMobileButtonState)
            OnPotContainerMobileClick?.Invoke(pressed);
        // Stored even without a listener, so one that is set while the button is down first hears
        // of the release.
        potContainerMobileButtonState = pressed;
    }

    private void OfferMultiSelectButton() =>
        ShowControl(ref multiSelectControl, MultiSelectControl, Player.Me.ActiveContainer is not null);

    // Pressing widens the reach of a group pick, and letting go narrows it again.
    private void WatchMultiSelectButton()
    {
        var pressed = JoyfulInput.GetButton(JoyfulInput.MultiSelectButton, InputLibraryType.KEYBOARD);
        if (Player.Me.ActiveContainer is null || pressed == multiSelectButtonState)
            return;
        // Reached only with a container in hand, so a change made without one is acted on once a
        // container is held, if it still stands.
        multiSelectButtonState = pressed;
        // The hovered object gets the first chance, and the player scrolls only if it does not
        // answer true.
        if (CurrentHovered.IfExists()?.OnScroll(!pressed) != true)
            Player.Me.OnScroll(!pressed);
    }

    /// <summary>
    /// Keeps the found control in the caller's field and searches again once it is gone; without an
    /// active rig nothing happens.
    /// </summary>
    private static void ShowControl(ref RigControl? control, string name, bool visible) =>
        (control = control.IfExists() ?? TouchRig.Active?.Find(name))?.Shown = visible;
}
