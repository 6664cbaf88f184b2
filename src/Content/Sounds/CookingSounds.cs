/*
 * Describes the sounds of frying, water, oil and gas as groups of synthesised clips. Groups is the
 * only entry point; it mixes layers from Foley and Wave, and the helpers from Recording turn each
 * recipe into a one-off, a loop or a set of takes. Loops receive their length as an argument, and
 * their recipes must fill that length rather than the number written beside the name. Layers of
 * one kind pass different take numbers, so that their noise differs.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Foley;
using static Brindlemoor.Content.Sounds.Recording;

namespace Brindlemoor.Content.Sounds;

/// <summary>Fire, fat and water.</summary>
internal static class CookingSounds
{
    /// <summary>The tap starts its loop this many seconds after it is opened.</summary>
    private const float TapLoopDelay = 4.4f;

    /// <summary>
    /// Several entries depend on each other's timing. The tap's start clip lasts 4.4 + 0.1 = 4.5
    /// seconds, so it still sounds for a tenth of a second when the loop comes in. A pouring piece
    /// lasts 0.3 seconds but may start again after 0.17, so two pieces overlap by up to 0.13 and
    /// their fades hide the joins; a shorter piece or a longer interval would open gaps. A splash
    /// rises by 50 hertz per take, so takes 0, 1 and 2 have bubbles at 330, 380 and 430.
    /// </summary>
    public static SoundGroup[] Groups() =>
        [
            // Every piece in a pan asks for its own sizzle.
            Looping(
                "Frying",
                4,
                0.36f,
                length =>
                    Air(length, 5200).Wavering(7, 0.3f) * 0.45f
                    + Crackle(length, 900, 2200, 8000)
                    + Crackle(length, 60, 900, 2600, take: 1) * 0.5f
            ) with
            {
                MaxVoices = 3,
                PitchSpread = 0.08f,
            },
            Looping(
                "Water_Boil",
                4,
                0.28f,
                length => Bubbles(length, 55, 170, 900) + Air(length, 240).Wavering(5, 0.4f) * 0.3f
            ),
            // Water on the heat before it boils: the hiss of the hot floor and the tick of the first small bubbles.
            Looping(
                "Water_Heating",
                4,
                0.2f,
                length =>
                    Air(length, 420, 0.8f).Wavering(3, 0.35f) * 0.55f
                    + Bubbles(length, 14, 1100, 2800) * 0.5f
                    + Air(length, 2600, take: 2) * 0.1f
            ),
            Takes(
                "Water_Splash",
                0.5f,
                0.3f,
                take =>
                    Wave.Bubble(330 + 50 * take) * 0.7f
                    + (Air(0.5f, 1900, take: take) * 0.5f + Bubbles(0.5f, 90, 600, 2400, take)).Decay(
                        0.1f,
                        attack: 0.01f
                    )
            ),
            Single(
                "Water_Running_Start",
                TapLoopDelay + 0.1f,
                0.28f,
                () => RunningWater(TapLoopDelay + 0.1f).Faded(0.15f, 0.01f)
            ),
            Looping("Water_Running_Loop", 4, 0.28f, RunningWater),
            Single(
                "Water_Running_End",
                0.8f,
                0.26f,
                () => RunningWater(0.8f).Decay(0.1f) + Wave.Bubble(1300).Delayed(0.45f) * 0.3f
            ),
            Looping("Water_Running_Container_With_Water", 3, 0.26f, length => Bubbles(length, 130, 280, 1300)),
            // Asked for on every frame of a pour, so short pieces overlap into one stream.
            Group(
                "BottlePuring",
                Shot(
                    "SFX_Bottle_Pouring",
                    0.3f,
                    0.16f,
                    () => (Bubbles(0.3f, 90, 620, 2400) + Air(0.3f, 2600) * 0.15f).Faded(0.1f, 0.1f)
                )
            ) with
            {
                MinInterval = 0.17f,
                PitchSpread = 0.14f,
            },
            Takes(
                "Soap",
                0.35f,
                0.22f,
                take => Click(900, take) * 0.5f + Swish(0.25f, 700, 2200, take).Wavering(70, 0.8f)
            ),
            Single("OilDrain", 3, 0.26f, () => (Bubbles(3, 22, 130, 420) + Air(3, 300) * 0.25f).Faded(0.3f, 0.8f)),
            Single(
                "GasIgnite",
                0.9f,
                0.32f,
                () =>
                    Click(3800)
                    + Click(3800, 1).Delayed(0.13f)
                    + Air(0.7f, 150).Decay(0.16f, attack: 0.04f).Delayed(0.2f) * 1.6f
            ),
            Looping("GasBurning", 3, 0.12f, Flame),
            Group(
                "Gas_Torch",
                Shot(
                    "SFX_Gas_Torch_Start_Beginning",
                    0.5f,
                    0.3f,
                    () => Click(3200) + Torch(0.5f).Faded(0.1f, 0.01f) * 0.7f
                ),
                Loop("SFX_Gas_Torch_Running_LOOP", 2, 0.26f, Torch),
                Shot("SFX_Gas_Torch_OFF", 0.3f, 0.26f, () => Torch(0.3f).Decay(0.05f) + Thud(160) * 0.5f)
            ),
        ];

    /// <summary>
    /// Shared by the torch's start, loop and end, so the three clips match in tone. It is a
    /// softened flame under a stronger hiss at 1500 hertz, whose take of 3 differs from the takes 0
    /// and 2 inside Flame.
    /// </summary>
    private static Wave Torch(float seconds) => Flame(seconds) * 0.6f + Air(seconds, 1500, take: 3);
}
