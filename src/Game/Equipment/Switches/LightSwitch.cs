/*
 * Drives the lamps' intensity, glow colour and reflection probes from the on and off events of a
 * Switch. OnCreate records the authored values that later fades return to, so it has to run before
 * any fade. Both events lead to Turn, which flips TurnedOn and fades the group; with flickers set,
 * a routine also blinks single lamps through the same Change method. Fade keeps the latest tween
 * of each component, so a new request replaces the one before it.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Equipment;

/// <summary>Fades one group of lamps with a wall switch. The scene is authored with the lamps lit.</summary>
public sealed class LightSwitch : Behaviour
{
    private const string Emission = "_EmissionColor";
    private const float ProbeSeconds = 0.5f;

    public Switch sw = null!;
    public List<Renderer> emissiveToChange = [];
    public List<Light> lightIntensityToChange = [];
    public List<ProbeChange> probesToChange_ = [];

    /// <summary>The group's index in the power installation.</summary>
    public int groupID;
    public float lightChangeTime;
    public float emissiveChangeTime;
    public string soundOn = "";
    public string soundOff = "";

    /// <summary>Now and then one lamp of the group flickers.</summary>
    public bool flickers;
    public int minimumSecondsBetweenBlinks = 5;
    public int maximumSecondsBetweenBlinks = 15;

    private readonly Dictionary<Renderer, Color> emissiveStartValues = [];
    private readonly Dictionary<Light, float> lightStartValues = [];
    private readonly Dictionary<ReflectionProbe, float> probeStartValues = [];
    private readonly Dictionary<Component, Tween> fades = [];
    private Component? currentBlinking;

    public bool TurnedOn { get; private set; } = true;

    public void Sw_OnSwitchOn()
    {
        // A broken fuse box leaves TurnedOn as it was; a kitchen without a fuse box passes this
        // test.
        if (!(KitchenPower.FuseBox.Exists() && KitchenPower.FuseBox.Broken))
            Turn(true, soundOn);
    }

    public void Sw_OnSwitchOff() => Turn(false, soundOff);

    [Reserved]
    public void Broke() => Sw_OnSwitchOff();

    /// <summary>Fades one light or glowing renderer of the group.</summary>
    public void Change(Component c, bool on, float time)
    {
        // A destroyed group refuses only the way up, so a lamp that dips in a blink then stays
        // dark.
        if (on && KitchenPower.IsGroupDestroyed(groupID))
            return;

        if (c is Light light)
            Fade(c, light.TweenIntensity(on ? lightStartValues[light] : 0, time));
        else if (c is Renderer renderer)
            Fade(c, renderer.Material.TweenColor(Emission, on ? emissiveStartValues[renderer] : Color.Black, time));
    }

    /// <summary>A few quick dips, ending in the state that the switch is in.</summary>
    public IEnumerator<Wait> Blink(Component c)
    {
        currentBlinking = c;
        float seconds = 0;
        // The count starts even; even steps fade down and odd ones up, so 4 gives off, on, off,
        // on. Switching off, or a blink of another lamp, ends the loop early.
        for (int left = 2 * Rng.Range(1, 5); left > 0 && TurnedOn && currentBlinking == c; left--)
        {
            seconds = Rng.Range(0.05f, 0.17f);
            Change(c, on: left % 2 == 1, seconds);
            // The wait is at most the fade's length, so the next step may cut it short: a 0.1 s
            // fade gets 0.03 to 0.1 s.
            yield return Wait.Seconds(seconds * Rng.Range(0.3f, 1));
        }
        // After an early exit the last step may have left the lamp on its way to the wrong state.
        Change(c, TurnedOn, seconds);
    }

    protected override void OnCreate()
    {
        foreach (var renderer in emissiveToChange)
            emissiveStartValues[renderer] = renderer.Material.GetColor(Emission);
        foreach (var light in lightIntensityToChange)
            lightStartValues[light] = light.Intensity;
        foreach (var change in probesToChange_)
            probeStartValues[change.probe] = change.probe.Intensity;
        sw.OnSwitchOn += Sw_OnSwitchOn;
        sw.OnSwitchOff += Sw_OnSwitchOff;
    }

    protected override void OnStart()
    {
        if (flickers)
            StartRoutine(RandomBlinkingTiming());
    }

    private IEnumerator<Wait> RandomBlinkingTiming()
    {
        List<Component> lamps = [.. lightIntensityToChange, .. emissiveToChange];
        // The lamp is picked before the wait, and a group without lamps ends the routine.
        while (lamps.RandomElement() is { } lamp)
        {
            yield return Wait.Seconds(Rng.Range(minimumSecondsBetweenBlinks, maximumSecondsBetweenBlinks));
            if (TurnedOn)
                StartRoutine(Blink(lamp));
        }
    }

    private void Turn(bool on, string sound)
    {
        // A repeated event neither restarts the fades nor replays the sound.
        if (on == TurnedOn)
            return;

        // Set before the fades, since a running Blink reads it to stop and to choose its final
        // state.
        TurnedOn = on;
        foreach (var renderer in emissiveToChange)
            Change(renderer, on, emissiveChangeTime);
        foreach (var light in lightIntensityToChange)
            Change(light, on, lightChangeTime);
        foreach (var (probe, delta) in probesToChange_)
        {
            // With a recorded intensity of 1 and a delta of 0.3, off gives 0.7 and on gives 1
            // again.
            float intensity = probeStartValues[probe] - (on ? 0 : delta);
            Fade(probe, Tween.To(() => probe.Intensity, value => probe.Intensity = value, intensity, ProbeSeconds));
        }
        if (sound.Length > 0)
            Sound.Play(sound);
    }

    private void Fade(Component lamp, Tween fade)
    {
        // Without this, two tweens would write to the same lamp or probe at once.
        fades.GetValueOrDefault(lamp)?.Kill();
        fades[lamp] = fade;
    }

    /// <summary>A reflection and how much dimmer it is with the lights off.</summary>
    public sealed record ProbeChange(ReflectionProbe probe, float delta);
}
