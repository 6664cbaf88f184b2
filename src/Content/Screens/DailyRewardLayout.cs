/*
 * Builds the daily reward window around a HalvaneDailyRewardUI, which goes back to the caller
 * through the out parameter. Build passes Day to the paged window frame as a factory, so a card is
 * made by calling it and not laid out in advance. A card carries its own
 * HalvaneScrollItemDailyReward, whose fields point at the labels and blocks of that card alone.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The calendar of daily rewards.</summary>
internal static class DailyRewardLayout
{
    public static SceneNode Build(out HalvaneDailyRewardUI calendar)
    {
        calendar = new HalvaneDailyRewardUI { Icons = [.. RewardPictures.All], VideoFailedIcon = Pictures.Warning };
        return WindowFrame.Paged(calendar, "DailyRewards", Icons.Gift, "window_daily", Day);
    }

    /// <summary>
    /// The taken, locked and to-take blocks all start hidden, so a new card shows no state until
    /// its component reveals one. The plain button collects with a factor argument of 1, while the
    /// video button goes through CollectVideoReward.
    /// </summary>
    private static SceneNode Day()
    {
        var day = new HalvaneScrollItemDailyReward();
        return WindowFrame
            .TallCard(
                WindowFrame.CardTitle(out day.HeaderText),
                WindowFrame.Showcase(out day.Icon, 2 * Metrics.Step),
                Strong().Sized(15).Aligned(Align.Center, Align.Center).Height(56).Into(out day.RewardText),
                State(Ink.Mint, Picture(Pictures.Tick, 20), "daily_reward_taken").Into(out day.TakenH),
                State(Ink.Sand, Icon(Icons.Lock, 18), "daily_reward_locked")
                    .Recolored(Ink.Charcoal, Ink.Muted)
                    .Into(out day.LockedH),
                Column(
                        RewardButton("daily_reward_collect", () => day.CollectReward(1))
                            .Holding(Sparkle(Anchor.TopRight), Sparkle(Anchor.BottomLeft)),
                        Button("daily_reward_double", day.CollectVideoReward, Icons.Play)
                            .Having(new RewardedVideoUpdater())
                            .Into(out day.AdsButton)
                    )
                    .Hidden()
                    .Into(out day.ToTakeH)
            )
            .Pad(Metrics.Step)
            .Having(day);
    }

    /// <summary>
    /// The pivot is the icon's centre, so a 28 wide sparkle reaches 14 past the corner on either
    /// side.
    /// </summary>
    private static Image Sparkle(Vector2 corner) =>
        Icon(Icons.Sparkles, 28)
            .Tinted(Ink.Honey)
            .At(corner, pivot: Anchor.Center)
            .Having(new HalvaneGUIEffects { Effect = HalvaneGUIEffects.Effects.SparkleFX });

    private static RowLayout State(Color color, SceneNode mark, string key) =>
        Chip(color, mark, Strong(key)).Rounded(Metrics.CardRadius).Height(Metrics.ControlHeight).Hidden();
}
