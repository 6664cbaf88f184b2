/*
 * Offers mechanical sounds in two forms: three ready AudioClip fields for a timer, made once when
 * the class is initialised, and a table of groups that Groups builds on each call. Both draw on
 * the same Foley ingredients. Running machines are made with Motor, which takes a length, a pitch
 * and a curve over time; a constant curve gives the steady loops.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Foley;
using static Brindlemoor.Content.Sounds.Recording;

namespace Brindlemoor.Content.Sounds;

/// <summary>Switches, motors and clockwork.</summary>
public static class MachineSounds
{
    public static readonly AudioClip TimerSet = Clip(
        "timer set",
        0.25f,
        0.3f,
        () => Click(2000) + Steel(1400, 0.03f).Delayed(0.04f) * 0.6f
    );
    public static readonly AudioClip TimerTick = Clip("timer tick", 0.06f, 0.16f, () => Click(3400));
    /// <summary>
    /// Repeat evaluates Steel once and reuses that one wave for the 28 strikes. They fall 0.052 s
    /// apart, the last at 27 * 0.052 = 1.404 s, which leaves about 0.8 s of the 2.2 s clip for it
    /// to ring out.
    /// </summary>
    public static readonly AudioClip TimerAlarm = Clip(
        "timer alarm",
        2.2f,
        0.4f,
        () => Wave.Sequence(Enumerable.Repeat(Steel(1850, 0.2f), 28).Select((strike, i) => (i * 0.052f, strike)))
    );

    /// <summary>
    /// Shared by the food processor's start, loop and end, so that the pitch does not jump between
    /// them.
    /// </summary>
    private const float JugMotor = 150;
    private const float StickMotor = 235;

    /// <summary>
    /// The food processor's curves are made to meet: the start climbs to 1 - e^-4.8, about 0.99, by
    /// 0.6 s, the loop holds 1, and the end sets out from 1 and sinks to about 0.05 at 1.1 s. In
    /// ElevatorWorkDoor the closing knock comes at 0.95 s, while the 1 s slide is still fading out.
    /// </summary>
    internal static SoundGroup[] Groups() =>
        [
            Takes("KnobClick", 0.12f, 0.24f, take => Click(1900, take) + Wood(520, take) * 0.3f),
            Single("Light_Switch_Up_Click", 0.12f, 0.26f, () => Click(2600) + Click(1700).Delayed(0.018f)),
            Single("Light_Switch_Down_Click", 0.12f, 0.26f, () => Click(2000) + Click(1200).Delayed(0.022f)),
            Takes("ClockTick", 0.12f, 0.05f, take => Click(2300, take).InRoom()),
            Looping("OvenFan", 3, 0.12f, length => Air(length, 330) + Motor(length, 50, _ => 1) * 0.35f),
            Looping(
                "Microwave_Running_Loop",
                2,
                0.14f,
                length => Motor(length, 100, _ => 1).LowPass(700) + Air(length, 800) * 0.4f
            ),
            Single("Microwave_End_Running", 1.6f, 0.3f, () => Wave.Struck(1980, 0.35f, 1.004f, 2.7f).InRoom()),
            Group(
                "Mixer",
                Shot("SFX_Mixer_ON", 0.12f, 0.26f, () => Click(2100) + Wood(600) * 0.4f),
                Shot("SFX_Mixer_OFF", 0.12f, 0.26f, () => Click(1500) + Wood(450) * 0.4f),
                Shot("SFX_Mixer_BaseLock", 0.3f, 0.32f, () => Wood(330) + Click(1700).Delayed(0.09f)),
                Shot("SFX_Foodprocessor_Start", 0.6f, 0.2f, () => Motor(0.6f, JugMotor, t => 1 - MathF.Exp(-t * 8))),
                Loop("SFX_Foodprocessor_Loop", 2, 0.26f, length => Motor(length, JugMotor, _ => 1)),
                Shot("SFX_Foodprocessor_End", 1.1f, 0.26f, () => Motor(1.1f, JugMotor, t => MathF.Exp(-t * 2.8f)))
            ),
            Group("Hand_Blender", Loop("SFX_Hand_Blender_LOOP", 2, 0.22f, length => Motor(length, StickMotor, _ => 1))),
            Single("Blender_End", 0.6f, 0.22f, () => Motor(0.6f, StickMotor, t => MathF.Exp(-t * 6))),
            Single(
                "ElevatorWork",
                3,
                0.24f,
                () => Thud(70) + Motor(3, 62, t => Noise.Step(0, 0.6f, t) * Noise.Step(3.2f, 1.6f, t))
            ),
            Single(
                "ElevatorWorkDoor",
                1.4f,
                0.24f,
                () =>
                    Air(1, 520, 1.5f).Wavering(30, 0.4f).Faded(0.25f, 0.1f) * 0.5f
                    + SetDown(Steel(240, 0.05f) * 0.5f, 90).Delayed(0.95f)
            ),
        ];
}
