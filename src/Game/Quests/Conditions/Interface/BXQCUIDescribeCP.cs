using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>While its step runs, lifts the second card of the cooking-point store, or only the points it gives.</summary>
public sealed class BXQCUIDescribeCP : BXTSHighlightUIObject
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

    public void ShowRewardSection() => highlightTarget = Card()?.RewardText.SceneObject;

    private static HalvaneScrollItemCookingStore? Card() =>
        GUIKitchen.Me.IfExists()?.CookingStoreUI.IfExists()?.Items.ElementAtOrDefault(DescribedCard);
}
