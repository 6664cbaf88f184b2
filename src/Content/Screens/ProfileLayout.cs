/*
 * Builds the profile window from a fixed-width portrait card and a column of two perk cards. Build
 * creates the HalvaneProfile and a sizer, then passes the profile's fields and lists into the
 * pieces so that they are filled during composition. Restaurant supplies the figures at the foot
 * of the portrait, and Perk builds a card whose row of steps comes from Marker.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The player's profile, with the two multipliers beside it.</summary>
internal static class ProfileLayout
{
    /// <summary>
    /// Used both for the card's width and for the inset of the perks beside it, so the two move
    /// together.
    /// </summary>
    private const float PortraitWidth = 360;

    /// <summary>
    /// One marker is made per text, in this order, for both perks. These are only the captions;
    /// changing them does not change what an upgrade gives.
    /// </summary>
    private static readonly string[] Multipliers = ["×1.1", "×1.2", "×1.3"];

    public static SceneNode Build(out HalvaneProfile profile)
    {
        profile = new HalvaneProfile();
        // The two frames add up to 2 * Metrics.Step, the same distance that separates the perks
        // from the portrait below.
        var sizer = new HalvaneProfileSizer { LeftFrame = Metrics.Step, RightFrame = Metrics.Step };
        var portrait = Card(
                WindowFrame.Showcase(out profile.Avatar, 3 * Metrics.Step).Tinted(Ink.Mint),
                Title().Centered().Into(out profile.Username),
                Row(
                    Heading("recipes_level"),
                    Heading().Into(out profile.LevelText),
                    Spacer(),
                    Picture(Pictures.Experience, 24),
                    Text().Into(out profile.ProgressText)
                ),
                WindowFrame.Gauge(14).Into(out profile.XpProgressBar),
                Divider(),
                Restaurant()
            )
            .Gap(12)
            .Width(PortraitWidth)
            .Into(out sizer.ProfileSectionTrans);
        // The left inset clears the portrait and the gap after it. The right inset is RightMargin,
        // which cancels the row's negative one further down.
        var perks = Column(
                Perk(
                    Pictures.Experience,
                    "profile_xp",
                    profile.XpPerksItems,
                    profile.Button_UpgradeXp,
                    out profile.XpPerksButton,
                    out profile.XpPerksButtonText
                ),
                Perk(
                    Pictures.CookingPoints,
                    "profile_cp",
                    profile.CpPerksItems,
                    profile.Button_UpgradeCp,
                    out profile.CpPerksButton,
                    out profile.CpPerksButtonText
                )
            )
            .Gap(2 * Metrics.Step)
            .Fill(new Insets(PortraitWidth + 2 * Metrics.Step, 0, HalvaneProfileSizer.RightMargin, 0))
            .Into(out sizer.BoosterSectionTrans);
        // The row reaches RightMargin beyond the right edge of its box, and the perks stop the
        // same distance short of the row's end, so they finish level with the box. Change one
        // inset and the other has to follow.
        return WindowFrame
            .Sheet(
                "Profile",
                Icons.Person,
                "window_profile",
                profile.Hide,
                Box(
                        Row(portrait, perks)
                            .Stretched()
                            .Fill(new Insets(0, 0, -HalvaneProfileSizer.RightMargin, 0))
                            .Having(sizer)
                    )
                    .GrowDown()
            )
            .Having(profile);
    }

    /// <summary>
    /// Two behaviours share this block: the figures sit on the column and own the recipe count and
    /// the fame bar, while the fame behaviour sits on the stars and owns their mask.
    /// </summary>
    private static SceneNode Restaurant()
    {
        var (figures, fame) = (new ControlPanel(), new MainToolbarFames());
        return Column(
                Row(Text("profile_dishes").Grow(), Strong().Into(out figures.UnlockedRecipiesValueTxt)),
                Row(
                        Text("profile_fame"),
                        ProgressBar(out figures.fameFillMask, Ink.Amber).Grow(),
                        Stars(out fame.fameMask, 20).Having(fame)
                    )
                    .Gap(12)
            )
            .Having(figures);
    }

    /// <summary>
    /// The key is the stem of three names: "profile_xp" gives the heading, "profile_xp_note" the
    /// paragraph and "profile_xp_upgrade" the button's object name.
    /// </summary>
    private static SceneNode Perk(
        Sprite picture,
        string key,
        List<HalvaneProfilePerkItem> markers,
        Action upgrade,
        out Button button,
        out Label caption
    )
    {
        // Fills the profile's own list in place, and has to come before Row(markers) reads it.
        // AddRange runs the query once, so the row shows the same markers that the profile holds.
        markers.AddRange(Multipliers.Select(Marker));
        return Card(
                Row(
                        Picture(picture, 64),
                        Column(Heading(key), Paragraph($"{key}_note").Tinted(Ink.Muted)).Gap(4).Even()
                    )
                    .Gap(2 * Metrics.Step),
                Spacer(),
                Row(markers),
                button = WindowFrame.Captioned(ButtonLook.Primary, upgrade, out caption, $"{key}_upgrade")
            )
            .Gap(12)
            .GrowDown();
    }

    /// <summary>
    /// Makes one step of a perk and returns the behaviour, not the chip, because the profile's list
    /// is made of behaviours.
    /// </summary>
    private static HalvaneProfilePerkItem Marker(string multiplier)
    {
        var marker = new HalvaneProfilePerkItem
        {
            ImgColorLocked = Ink.Sand,
            ImgColorUnlocked = Ink.Amber,
            TxtColorLocked = Ink.Muted,
            TxtColorUnlocked = Ink.Charcoal,
        };
        // The chip starts in Ink.Sand, the same colour as ImgColorLocked, so its background looks
        // locked until the marker is updated. The chip is not kept in a local; Having ties it to
        // the marker.
        Chip(Ink.Sand, Heading().Saying(multiplier).Into(out marker.Text))
            .Height(44)
            .Even()
            .Into(out marker.Img)
            .Having(marker);
        return marker;
    }
}
