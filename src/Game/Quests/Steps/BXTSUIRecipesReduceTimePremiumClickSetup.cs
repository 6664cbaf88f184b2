using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.Quests;

/// <summary>Prepares the next scripts on its object to wait for a recipe's unlock to be hurried with premium coins.</summary>
public sealed class BXTSUIRecipesReduceTimePremiumClickSetup : BXTSUIRecipesUnlockClickSetup
{
    protected override Label Label(HalvaneScrollItemRecipe entry) => entry.UnlockPremiumValueText;
}
