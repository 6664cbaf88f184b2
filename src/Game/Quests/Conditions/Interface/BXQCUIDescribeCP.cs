using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>While its step runs, lifts the second card of the cooking-point store, or only the points it gives.</summary>
public sealed class BXQCUIDescribeCP : StoreCardHighlight
{
    protected override SceneObject? WholeCard() => Card()?.SceneObject;

    protected override SceneObject? RewardSection() => Card()?.RewardText.SceneObject;

    private static HalvaneScrollItemCookingStore? Card() =>
        GUIKitchen.Me.IfExists()?.CookingStoreUI.IfExists()?.Items.ElementAtOrDefault(DescribedCard);
}
