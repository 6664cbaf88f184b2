/*
 * Tracks the connected controllers and passes on a change of input library. Init starts
 * SetupJoystickLibrary, an endless routine that compares the controller names with those of the
 * previous poll and updates the public state from them. InvokeJoystickChange does not depend on
 * that poll: it asks JoyfulInput whenever it is called.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

public sealed partial class KitchenInput
{
    private const float ControllerPollSeconds = 0.5f;

    public ForceFeedback? _forceFeedback;

    /// <summary>Told when another family of controller takes over.</summary>
    public Action<InputLibrary>? OnJoystickChange;

    private string[] _prevJoystickNames = [];

    /// <summary>At least one gamepad is connected.</summary>
    public bool IsJoystickEnabled { get; set; }
    public string? LastConnectedControllerName { get; set; }

    [Reserved]
    public bool IsForceFeedbackLocked { get; set; }

    public void InvokeJoystickChange()
    {
        if (JoyfulInput.IsLibraryChanged())
            OnJoystickChange?.Invoke(JoyfulInput.Library);
    }

    [Reserved]
    public ForceFeedback? GetForceFeedback() => _forceFeedback.IfExists() ?? Get<ForceFeedback>();

    // Impacts are reported here, but no controller is made to shake.
    public void ForceFeedbackVibration(float force) { }

    public void ForceFeedbackVibration(float forceH, float forceL) { }

    public void ForceFeedbackImpulse(float force, float time) { }

    public void ForceFeedbackImpulse(float forceH, float forceL, float time) { }

    private IEnumerator<Wait> SetupJoystickLibrary()
    {
        while (true)
        {
            var names = JoyfulInput.ControllerNames();
            // A changed count clears the name before the search for a newcomer: [A] to [A, B] ends
            // with B, and back to [A] with null.
            if (names.Length != _prevJoystickNames.Length)
                LastConnectedControllerName = null;
            // Except compares names as a set, so a second controller of the same name is no
            // newcomer.
            if (names.Length > 0 && names.Except(_prevJoystickNames).FirstOrDefault() is { } newcomer)
                LastConnectedControllerName = newcomer;
            _prevJoystickNames = names;
            IsJoystickEnabled = names.Length > 0;
            yield return Wait.RealSeconds(ControllerPollSeconds);
        }
    }
}
