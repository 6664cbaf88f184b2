/*
 * Builds the table of sounds for damage, fire and repair; Groups returns it as a new array on each
 * call and keeps nothing between calls. Nearly every row is a Single with a fixed recipe. Fire and
 * Sprinklers are loops, whose recipes take a length and hand it to each layer so that the layers
 * run equally long, and PhoneDock alone varies by take. Several of the larger events are staged
 * with Delayed and then put through InRoom as one mix.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Foley;
using static Brindlemoor.Content.Sounds.Recording;

namespace Brindlemoor.Content.Sounds;

/// <summary>Things going wrong and being put right: blows, falls, shorts, flames, sprinklers and the repairer's tools.</summary>
internal static class HazardSounds
{
    /// <summary>
    /// The delays tell a small story and must move together. In moduleFall the steel gives way at 0
    /// s, the glass and its shards land at 0.9 s and the thud at 0.92 s; the 0.5 s of shards end at
    /// 1.4 s, which is the row's first number. The whole numbers that close some Scatter, Crackle,
    /// Air and Bubbles calls sit where the seed or take goes, so changing one gives another random
    /// pattern, not another loudness or pitch.
    /// </summary>
    public static SoundGroup[] Groups() =>
        [
            Single(
                "RepairEnd",
                0.9f,
                0.3f,
                () =>
                    Steel(1320, 0.05f) + Steel(990, 0.05f, 1).Delayed(0.16f) + Chime(0.12f, 0.25f, 76, 83).Delayed(0.3f)
            ),
            Single(
                "moduleFall",
                1.4f,
                0.5f,
                () =>
                    (
                        Steel(380, 0.2f) * 0.6f
                        + Crackle(0.3f, 90, 1500, 6000).Delayed(0.02f) * 0.4f
                        + Glass(2100).Delayed(0.9f)
                        + Wave.Scatter(0.5f, 40, size => Glass(1800 + 2600 * size), 3)
                            .Normalised()
                            .Decay(0.2f)
                            .Delayed(0.9f)
                        + Thud(110).Delayed(0.92f)
                    ).InRoom()
            ),
            Single(
                "TelevisionDamage",
                0.5f,
                0.4f,
                () => Thud(140) + Wood(320) * 0.6f + Crackle(0.2f, 120, 2000, 7000) * 0.3f
            ),
            Single(
                "TVbreak",
                1,
                0.45f,
                () =>
                    (
                        Glass(1700)
                        + Wave.Scatter(0.6f, 50, size => Glass(1400 + 3000 * size), 5).Normalised().Decay(0.25f)
                    ).InRoom()
            ),
            Single(
                "FuseBoxBreak",
                1.2f,
                0.45f,
                () =>
                    Click(5200)
                    + Crackle(0.6f, 260, 2500, 9000, 2).Faded(0.01f, 0.4f) * 0.8f
                    + Thud(70).Delayed(0.05f) * 0.8f
            ),
            Single(
                "FireIgnite",
                1,
                0.4f,
                () => Air(0.9f, 220).Decay(0.35f, attack: 0.08f) * 1.4f + Crackle(0.8f, 30, 900, 4000) * 0.5f
            ),
            Looping("Fire", 4, 0.35f, length => Flame(length) * 1.2f + Crackle(length, 18, 700, 3500, 4) * 0.6f),
            Looping(
                "Sprinklers",
                3,
                0.3f,
                length => Air(length, 2800).Wavering(20, 0.3f) + Bubbles(length, 300, 500, 2400, 6) * 0.5f
            ),
            Single(
                "Explosion",
                2.2f,
                0.7f,
                () =>
                    (
                        Thud(45) * 1.5f + Air(2, 90, 0.3f, 7).Decay(0.6f) + Crackle(1.2f, 60, 800, 5000, 8).Decay(0.4f)
                    ).InRoom()
            ),
            Single(
                "DoorBreak",
                0.8f,
                0.45f,
                () => (Steel(240, 0.1f) + Click(1800) * 0.6f + Thud(120).Delayed(0.2f)).InRoom()
            ),
            Takes("PhoneDock", 0.35f, 0.3f, take => SetDown(Wood(520, take) * 0.5f + Click(2400, take) * 0.4f, 170)),
        ];
}
