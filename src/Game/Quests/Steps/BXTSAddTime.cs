namespace Brindlemoor.Game.Quests;

/// <summary>Prepares the next scripts on its object to wait for the button that buys the first order more time.</summary>
public sealed class BXTSAddTime : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => UIClickSetup.Prepare(this, BXTSStartRecipe.FirstOrderIcon()?.watchAdButton.Get<Button>());
}
