/*
 * Supplies the sounds of the player's interface as one table of groups, built afresh by each call
 * to Groups. Presses are short Wood knocks that vary by take, while notices are mostly a Chime
 * given a spacing, a ring and a list of notes. Paired or related events, such as the two Stripe
 * sounds, are separate Shots in one Group, so each keeps its own name, length and level.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Foley;
using static Brindlemoor.Content.Sounds.Recording;

namespace Brindlemoor.Content.Sounds;

/// <summary>Buttons, notices and rewards. The tunes are all in C major, so that they sit well together.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Chime's notes count semitones from a C, so 12, 16, 19, 24 is C, E, G, C. To stay in key, a
    /// new note must leave 0, 2, 4, 5, 7, 9 or 11 when whole octaves are taken off: -3 plus 12 is
    /// 9, an A. The spacing decides the character: 0.02 in Wasted sounds almost as a chord, 0.26 in
    /// Bankrupt as a slow descent. Stripe_Out is Stripe_In with its two pitches swapped.
    /// </summary>
    public static SoundGroup[] Groups() =>
        [
            Takes("UIClick", 0.1f, 0.16f, take => Wood(760, take)),
            Takes("RadioClick", 0.08f, 0.2f, take => Wood(1500, take) + Wave.Tap(3200, 0.004f, take) * 0.5f),
            // The dart board's buttons: a firm plastic press with a little of the board's wood behind it.
            Takes("DartsButtonClick", 0.1f, 0.2f, take => Wood(980, take) + Wave.Tap(2400, 0.006f, take) * 0.6f),
            Takes("MenuClick", 0.14f, 0.18f, take => Wood(560, take) + Wave.Bubble(700) * 0.4f),
            Single("NewOrder", 1.6f, 0.3f, () => Chime(0.14f, 0.32f, 19, 24)),
            Single("OrderOvertime", 1.4f, 0.3f, () => Chime(0.2f, 0.2f, 9, 9, 5)),
            Single("IntercomNewMessage", 0.8f, 0.2f, () => Chime(0.08f, 0.13f, 16, 21)),
            Single(
                "Purchasing",
                1,
                0.26f,
                () =>
                    Wave.Scatter(0.3f, 26, size => Steel(2600 + 1400 * size, 0.04f)).Normalised(0.7f)
                    + Chime(0.07f, 0.18f, 24, 31).Delayed(0.1f)
            ),
            Single("Bankrupt", 2, 0.28f, () => Chime(0.26f, 0.34f, 4, 2, -1, -3)),
            Single("Wasted", 1.8f, 0.3f, () => Thud(60) + Chime(0.02f, 0.4f, -15, -8, -3)),
            Single(
                "ScreenShot",
                0.4f,
                0.3f,
                () => Click(2600) + Click(1700).Delayed(0.09f) + Swish(0.08f, 6000, 2500) * 0.4f
            ),
            Single("NoGravity", 1.5f, 0.22f, () => Chime(0.06f, 0.22f, 12, 14, 19, 24, 26, 31)),
            Group(
                "StickyNote",
                Shot("SFX_Stickynote_OnOff", 0.18f, 0.16f, () => Swish(0.16f, 2200, 4500)),
                Shot("SFX_Stickynote_Discard", 0.45f, 0.2f, () => Crackle(0.45f, 220, 1400, 5200).Wavering(14, 0.8f))
            ),
            Group(
                "Stripe",
                Shot("SFX_Stripe_In", 0.4f, 0.16f, () => Swish(0.4f, 350, 1500)),
                Shot("SFX_Stripe_Out", 0.4f, 0.16f, () => Swish(0.4f, 1500, 350))
            ),
            Group(
                "Famestar",
                Shot("SFX_Famestar_Current", 0.7f, 0.2f, () => Chime(0, 0.15f, 19)),
                Shot("SFX_Famestar_New", 1.6f, 0.3f, () => Chime(0.09f, 0.3f, 12, 16, 19, 24)),
                Shot("SFX_Famestar_Lost", 1.2f, 0.26f, () => Chime(0.16f, 0.22f, 12, 9, 4))
            ),
        ];
}
