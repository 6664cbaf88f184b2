namespace Brindlemoor.Game.Quests;

/// <summary>While its step runs, lifts one card of a store, or only the part that tells what the card gives.</summary>
public abstract class StoreCardHighlight : BXTSHighlightUIObject
{
    public enum State
    {
        WholeCard = 0,
        RewardSection = 1,
    }

    /// <summary>The card that the step describes, counted from 0.</summary>
    protected const int DescribedCard = 1;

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

    public void ShowWholeCard() => highlightTarget = WholeCard();

    public void ShowRewardSection() => highlightTarget = RewardSection();

    protected abstract SceneObject? WholeCard();

    protected abstract SceneObject? RewardSection();
}
