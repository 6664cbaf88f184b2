namespace Brindlemoor.Game.Quests;

/// <summary>Prepares the next scripts on its object to wait for a press of the first order's card.</summary>
public sealed class BXTSUIHUDRecipeClickSetup : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => UIClickSetup.Prepare(this, BXTSStartRecipe.FirstOrderCard());
}
