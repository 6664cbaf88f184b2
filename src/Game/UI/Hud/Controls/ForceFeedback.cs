using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Decides how strongly a gamepad's two motors should run. No host drives them at present.</summary>
public sealed class ForceFeedback : Behaviour
{
    private Routine? impulse;

    public (float Heavy, float Light) Motors { get; private set; }

    public void Vibration(float force) => Vibration(force, force);

    public void Vibration(float heavy, float light) => SetXInputVibration(MathF.Min(heavy, 1), MathF.Min(light, 1));

    public void SetXInputVibration(float heavy, float light) => Motors = (heavy, light);

    public void Impulse(float force, float time) => Impulse(force, force, time);

    /// <summary>Vibrates for a time in real seconds, taking over from any earlier impulse.</summary>
    public void Impulse(float heavy, float light, float time)
    {
        StopRoutine(impulse);
        Vibration(heavy, light);
        impulse = StartRoutine(PresentationUtils.ActionAfterSecondsRealtime(() => Vibration(0), time));
    }
}
