/*
 * Works a torch with one button: OnUpdate toggles between TurnOn and TurnOff, and both go through
 * SetLit, which keeps IsActive, the heat trigger, the light and the flame in step.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>A kitchen blowtorch, which heats whatever its flame touches.</summary>
public sealed class Blowtorch : MovableTool
{
    private const string SoundGroup = "Gas_Torch";
    private const float IgnitionSeconds = 0.25f;

    public ParticleEmitter _fire = null!;
    public Light _light = null!;

    /// <summary>On a child of its own, which is active exactly while the torch is lit.</summary>
    public HeatTrigger _heatTrigger = null!;

    private Routine? ignition;

    public bool IsActive { get; private set; }

    public void TurnOn()
    {
        if (IsActive)
            return;

        SetLit(true);
        PlayOnly("SFX_Gas_Torch_Start_Beginning");
        // The loop takes over from the starting sound after 0.25 seconds. The routine is kept so
        // that TurnOff can stop it; otherwise a torch put out sooner would begin its loop while
        // unlit.
        ignition = Invoke(() => PlayOnly("SFX_Gas_Torch_Running_LOOP"), IgnitionSeconds);
    }

    public void TurnOff()
    {
        if (!IsActive)
            return;

        SetLit(false);
        StopRoutine(ignition);
        PlayOnly("SFX_Gas_Torch_OFF");
    }

    /// <summary>
    /// Brings the flame, light and heat trigger into line with IsActive, whatever the scene had
    /// them set to.
    /// </summary>
    protected override void OnStart() => SetLit(IsActive);

    protected override void OnUpdate()
    {
        if (TriggerPressed && IsActive)
            TurnOff();
        else if (TriggerPressed)
            TurnOn();
    }

    private void SetLit(bool lit)
    {
        IsActive = lit;
        _heatTrigger.SceneObject.SetActive(lit);
        _light.Enabled = lit;
        if (lit)
            _fire.Play();
        else
            _fire.Stop();
    }

    private void PlayOnly(string variation)
    {
        Sound.StopAllOf(Transform);
        Sound.PlayFollowing(SoundGroup, Transform, variation: variation);
    }
}
