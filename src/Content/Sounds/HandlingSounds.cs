/*
 * Holds the recipes for handling noises as one table that Groups hands out, each recipe mixing a
 * few short waves from Foley and Wave. Most rows go through Takes, whose recipe gets a take number
 * and passes it on to its ingredients, so that one row can give several variants. Rows without
 * variants use Single, the sustained one uses Looping, and Group gathers differently named shots
 * under one name. In a recipe + overlays waves from the same start, * sets a layer's level and
 * Delayed moves a layer later. The class keeps no state, so a row can be changed without touching
 * the others, apart from the two that share Pin.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Foley;
using static Brindlemoor.Content.Sounds.Recording;

namespace Brindlemoor.Content.Sounds;

/// <summary>Things being picked up, put down, opened, cut and broken.</summary>
internal static class HandlingSounds
{
    /// <summary>
    /// Operator precedence shapes the mixes: a method call binds to the wave right before it, then
    /// comes *, then +. In Knife_Cut only the Wood knock waits 0.045 s, while InRoom follows the
    /// bracketed sum and so covers both layers. In the breaking sounds the Scatter is normalised
    /// before Decay shapes it, so the level is set on the undamped shards; size picks each shard's
    /// pitch, so 0.5 gives China(2200) in PlateBreak. FridgeDrawer places its Wood stop at 0.4 s,
    /// just before the 0.42 s slide ends. PanOnTable uses a with expression to copy its group,
    /// changing only PitchSpread.
    /// </summary>
    public static SoundGroup[] Groups() =>
        [
            Takes("PickUp", 0.2f, 0.14f, take => Swish(0.14f, 700, 1700, take) + Thud(210, take) * 0.4f),
            Takes("Pick_Up_Throw_Item", 0.3f, 0.22f, take => Swish(0.28f, 1300, 400, take)),
            // Steel drawn over a stone: a fine rasp that rises as the blade runs to its point.
            Takes(
                "Whetstone",
                0.45f,
                0.2f,
                take => Swish(0.4f, 2600, 5200, take) + Crackle(0.38f, 260, 3000, 7000, take) * 0.25f
            ),
            Takes("LeafPick", 0.2f, 0.15f, take => Crackle(0.16f, 170, 2000, 6000, take).Faded(0.03f, 0.1f)),
            Takes("DefaultOnTable", 0.3f, 0.3f, take => SetDown(Wood(260, take) * 0.4f, 130)),
            Takes("PlateOnTable", 0.45f, 0.35f, take => SetDown(China(1250, take), 190)),
            Takes("PotOnTable", 0.8f, 0.4f, take => SetDown(Steel(310, 0.14f, take), 110)),
            Takes("BakeTrayOnTable", 0.6f, 0.36f, take => SetDown(Steel(190, 0.09f, take), 140)),
            Takes("CuttingBoardPut", 0.35f, 0.42f, take => SetDown(Wood(230, take), 120)),
            Takes("GasPut", 0.45f, 0.38f, take => SetDown(Steel(620, 0.045f, take), 150)),
            Takes("BottlePut", 0.45f, 0.28f, take => SetDown(Glass(1500, take) * 0.6f, 220)),
            Takes("BlenderPut", 0.3f, 0.3f, take => SetDown(Wood(480, take), 160)),
            Takes("TelevisionPut", 0.3f, 0.36f, take => SetDown(Wood(340, take) * 0.6f, 90)),
            Takes("ExtinguisherPut", 0.7f, 0.38f, take => SetDown(Steel(440, 0.12f, take), 95)),
            Takes(
                "ExtinguisherPick",
                0.5f,
                0.25f,
                take => Steel(520, 0.08f, take) + Swish(0.2f, 900, 2000, take) * 0.5f
            ),
            Single("ExtinguisherPin", 0.4f, 0.22f, Pin),
            Single("ExtinguisherPinWithDelay", 0.8f, 0.22f, () => Pin().Delayed(0.4f)),
            // The lever pressed against a pin still in: a dry tick of steel and no hiss.
            Takes("ExtinguisherLocked", 0.8f, 0.12f, take => Steel(1150, 0.025f, take) + Thud(300, take) * 0.3f),
            Looping(
                "Fire_Extinguisher_Audio",
                2,
                0.3f,
                length => Air(length, 2200).Wavering(18, 0.2f) + Air(length, 400, take: 1) * 0.5f
            ),
            Takes(
                "PlateBreak",
                1,
                0.55f,
                take =>
                    (
                        Thud(160, take)
                        + Wave.Tap(2600, 0.03f, take)
                        + Wave.Scatter(0.8f, 45, size => China(1100 + 2200 * size), take).Normalised().Decay(0.22f)
                    ).InRoom()
            ),
            Takes(
                "SpongeSplat",
                0.25f,
                0.25f,
                take => Thud(150, take) + Bubbles(0.2f, 110, 900, 2600, take).Decay(0.07f)
            ),
            Takes("BasketAttach", 0.45f, 0.28f, take => SetDown(Steel(940, 0.06f, take), 240)),
            Group(
                "PanOnTable",
                Shot("SFX_Pan_Put", 0.6f, 0.4f, () => SetDown(Steel(420, 0.09f), 120)),
                Shot("SFX_Paella_Put", 0.7f, 0.4f, () => SetDown(Steel(260, 0.12f), 115)),
                Shot("SFX_Grillpan_Put", 0.5f, 0.45f, () => SetDown(Steel(560, 0.05f), 85))
            ) with
            {
                PitchSpread = 0.04f,
            },
            Takes(
                "Knife_Cut",
                0.3f,
                0.45f,
                take =>
                    (
                        Crackle(0.06f, 700, 1200, 4500, take).Faded(0.02f, 0.01f) * 0.4f
                        + Wood(290, take).Delayed(0.045f)
                    ).InRoom()
            ),
            Takes("Seasoning", 0.28f, 0.2f, take => Crackle(0.26f, 900, 4000, 9000, take).Faded(0.03f, 0.2f)),
            Takes(
                "CapOpen",
                0.2f,
                0.25f,
                take => Click(2400, take) * 0.5f + Wave.Bubble(520 + 40 * take).Delayed(0.03f)
            ),
            Takes("CapClose", 0.15f, 0.2f, take => Click(1800, take) + Click(1300, take).Delayed(0.05f)),
            Takes("DoorOpen", 0.4f, 0.22f, take => Click(1400, take) + Swish(0.35f, 250, 520, take) * 0.35f),
            Takes("DoorClose", 0.4f, 0.36f, take => SetDown(Wood(170, take), 90)),
            Takes(
                "FridgeOpen",
                0.5f,
                0.28f,
                take => Thud(85, take) + Swish(0.3f, 1100, 350, take) * 0.45f + Glass(1900, take).Delayed(0.1f) * 0.07f
            ),
            Takes(
                "FridgeClose",
                0.5f,
                0.4f,
                take => Thud(65, take) + Thud(110, take) * 0.5f + Glass(1700, take).Delayed(0.05f) * 0.08f
            ),
            Takes("OvenOpen", 0.6f, 0.25f, take => Steel(330, 0.04f, take) + Swish(0.5f, 420, 900, take) * 0.35f),
            Takes("OvenClose", 0.6f, 0.4f, take => SetDown(Steel(180, 0.08f, take) * 0.6f, 75)),
            Takes(
                "FridgeDrawer",
                0.6f,
                0.24f,
                take =>
                    Air(0.42f, 420, 1.5f, take).Wavering(45, 0.6f).Faded(0.1f, 0.08f) * 0.6f
                    + Wood(210, take).Delayed(0.4f)
            ),
            Takes("WindowCollision", 0.5f, 0.38f, take => SetDown(Glass(620, take), 120)),
            Takes(
                "Bottle_Break",
                1.1f,
                0.55f,
                take =>
                    (
                        Wave.Tap(3500, 0.04f, take)
                        + Wave.Scatter(0.9f, 70, size => Glass(2200 + 3200 * size), take).Normalised().Decay(0.25f)
                    ).InRoom()
            ),
        ];

    /// <summary>
    /// The steel ring starts 0.08 s in, before the 0.1 s swish has ended, so the two join without a
    /// gap. No take number is passed, as both rows that use this are single sounds. ExtinguisherPin
    /// hands over the method itself; ExtinguisherPinWithDelay calls it and shifts the whole result
    /// by 0.4 s. The ring then comes at 0.48 s, and that row's first number is 0.8 instead of 0.4
    /// to make room for the shift, so a longer delay needs that number raised by as much.
    /// </summary>
    private static Wave Pin() => Swish(0.1f, 3000, 5000) * 0.4f + Steel(2300, 0.04f).Delayed(0.08f);
}
