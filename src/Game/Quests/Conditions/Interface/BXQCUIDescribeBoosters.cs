using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>While its step runs, lifts the second card of the booster store, or only the part that tells its reward.</summary>
public sealed class BXQCUIDescribeBoosters : StoreCardHighlight
{
    protected override SceneObject? WholeCard() => Card()?.SceneObject;

    /// <summary>The row with the boost and the time it lasts.</summary>
    protected override SceneObject? RewardSection() => Card()?.RewardText.Transform.Parent?.SceneObject;

    private static HalvaneScrollItemPowerUpsStore? Card() =>
        GUIKitchen.Me.IfExists()?.PowerUpStoreUI.IfExists()?.PowerUpsItems.ElementAtOrDefault(DescribedCard);
}
