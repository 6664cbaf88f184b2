/*
 * Fills one day's card with the texts, pictures and button state that its caller hands over. It
 * doesn't look at the calendar itself, so SetButton has to be called again for the card to follow
 * a change of day.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>A plainer day of the calendar, which offers its buttons only on the day itself.</summary>
public sealed class DailyRewardedButton : Behaviour
{
    public Label DayText = null!;
    public Label RewardValue = null!;
    public Image RewardIcon = null!;
    public Image RewardValueIcon = null!;
    public SceneObject CollectButton = null!;
    public SceneObject CollectAdButton = null!;

    public void SetButton(int day, int rewardValue, Sprite rewardIcon, Sprite rewardValueIcon, bool todaysReward)
    {
        DayText.Text = $"{Localization.Get("daily_reward_day")} {day}";
        RewardValue.Text = $"{rewardValue}";
        (RewardIcon.Sprite, RewardValueIcon.Sprite) = (rewardIcon, rewardValueIcon);
        // Both buttons follow the one flag, so they show or hide together.
        CollectButton.SetActive(todaysReward);
        CollectAdButton.SetActive(todaysReward);
    }
}
