using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>While its step runs, lifts the second card of the booster store, or only the part that tells its reward.</summary>
public sealed class BXQCUIDescribeBoosters : BXTSHighlightUIObject
{
    public enum State
    {
        WholeCard = 0,
        RewardSection = 1,
    }

    private const int DescribedCard = 1;

    public State TutorialState;

    public override void Apply()
    {
        switch (TutorialState)
        {
            case State.WholeCard:
                ShowWholeCard();
                break;
            case State.RewardSection:
                ShowRewardSection();
                break;
        }
        base.Apply();
    }

    public void ShowWholeCard() => highlightTarget = Card()?.SceneObject;

    /// <summary>The row with the boost and the time it lasts.</summary>
    public void ShowRewardSection() => highlightTarget = Card()?.RewardText.Transform.Parent?.SceneObject;

    private static HalvaneScrollItemPowerUpsStore? Card() =>
        GUIKitchen.Me.IfExists()?.PowerUpStoreUI.IfExists()?.PowerUpsItems.ElementAtOrDefault(DescribedCard);
}
