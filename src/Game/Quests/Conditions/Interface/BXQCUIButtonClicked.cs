namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has pressed a button of the interface.</summary>
public class BXQCUIButtonClicked : BXQuestCondition
{
    public Button? clickTarget;

    // TODO(quests): count the presses of the button from the step's start, outline it, and report its quest item.
    public override void Apply() => base.Apply();
}
