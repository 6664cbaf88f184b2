namespace Brindlemoor.Game.Quests;

/// <summary>Takes every outline and every lesson highlight off the kitchen.</summary>
public sealed class BXTSDehighlightEverything : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => CookSchoolManager.Me.IfExists()?.RemoveAllHighlights();
}
