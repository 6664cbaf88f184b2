namespace Brindlemoor.Game.Quests;

/// <summary>Asks the player to close the recipe book, and is met while it is closed.</summary>
public sealed class BXTFCCloseNotebook : BXQuestCondition
{
    public override void Apply()
    {
        base.Apply();
        ReportStandard(["quest_close_notebook"], "");
    }

    public override bool Check()
    {
        if (NotebookState.IsOpen)
            return false;
        FinishQuests();
        return true;
    }
}
