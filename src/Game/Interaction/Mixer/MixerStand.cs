namespace Brindlemoor.Game.Interaction;

/// <summary>The base of the mixer; its switch runs whichever jug stands on it.</summary>
public sealed class MixerStand : WorkStand
{
    /// <summary>Set by the mixer's slot while it holds a jug.</summary>
    public Action? OnSwitchOn,
        OnSwitchOff;

    public bool IsRunning { get; private set; }

    public void StartBlend()
    {
        if (IsRunning || OnSwitchOn is null)
            return;
        IsRunning = true;
        OnSwitchOn();
        Sound.PlayAt("Mixer", Transform, variation: "SFX_Foodprocessor_Start");
        Sound.PlayAt("Mixer", Transform, variation: "SFX_Foodprocessor_Loop");
    }

    public void StopBlend()
    {
        if (!IsRunning || OnSwitchOff is null)
            return;
        IsRunning = false;
        OnSwitchOff();
        Sound.StopAllOf(Transform);
        Sound.PlayAt("Mixer", Transform, variation: "SFX_Foodprocessor_End");
    }
}
