/*
 * Listens to both knobs and runs one stream for the two of them. Any switch event leads to
 * FollowKnobs, which first refreshes the temperature and then starts or stops the water only if
 * the flow has changed between none and some. A knob turned while water runs therefore changes its
 * warmth without restarting the stream or its sounds.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>The tap: it runs while either knob is open, as warm as their mix.</summary>
public sealed class SinkWater : Tool
{
    public const int WaterProductId = 1;

    /// <summary>The length of the sound of the tap opening, after which the loop takes over.</summary>
    private const float StartSoundSeconds = 4.4f;
    private const float BoilingPoint = 100;

    /// <summary>The warm knob.</summary>
    public Switch swLeftMode = null!;

    /// <summary>The cold knob.</summary>
    public Switch swRightMode = null!;

    /// <summary>Millilitres.</summary>
    public float quantityPerSphere;
    public VirtualProductTransporter fluid = null!;

    private bool running;

    public float waterTemperature { get; private set; }

    private int Flow => swLeftMode.Mode + swRightMode.Mode;

    /// <summary>
    /// The warm knob's share of the flow scales the warm water's temperature. If that were 60,
    /// modes 2 and 1 would give 2 * 60 / 3 = 40. The result is kept between the starting
    /// temperature of fluids and boiling. No flow gives 0, which also avoids dividing by zero.
    /// </summary>
    public void ChangeTemeperature()
    {
        var infos = Constants.Me.fluidInfos;
        waterTemperature =
            Flow == 0
                ? 0
                : Calc.Clamp(
                    swLeftMode.Mode * infos.sinkWarmWaterTemperature / Flow,
                    infos.StartingFluidsTemperature,
                    BoilingPoint
                );
        fluid.SetTemperature(waterTemperature);
    }

    protected override void OnCreate()
    {
        foreach (var knob in (Switch[])[swLeftMode, swRightMode])
        {
            knob.OnSwitchOn += FollowKnobs;
            knob.OnSwitchOff += FollowKnobs;
        }
    }

    private void FollowKnobs()
    {
        // This has to come first, because StartWater passes waterTemperature on to the stream.
        ChangeTemeperature();
        // The comparison with 0 binds tighter than ==, so this asks whether the running state
        // already agrees with the flow.
        if (running == Flow > 0)
            return;

        running = !running;
        if (running)
            StartWater();
        else
            StopWater();
    }

    private void StartWater()
    {
        fluid.PourEndlessly(WaterProductId, 1, VFXType.WaterSink, fluid.Transform, quantityPerSphere, waterTemperature);
        Sound.PlayAt("Water_Running_Start", Transform);
        Sound.PlayAt("Water_Running_Loop", Transform, delay: StartSoundSeconds);
    }

    private void StopWater()
    {
        fluid.StopCreate();
        fluid.currentProducts.Clear();
        // The running sounds are stopped before the closing one is played, which would otherwise
        // be silenced with them.
        Sound.StopAllOf(Transform);
        Sound.PlayAt("Water_Running_End", Transform);
    }
}
