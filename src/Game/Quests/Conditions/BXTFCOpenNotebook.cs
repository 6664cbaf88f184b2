namespace Brindlemoor.Game.Quests;

/// <summary>Asks the player to open the recipe book, and is met while it is open.</summary>
public sealed class BXTFCOpenNotebook : BXQuestCondition
{
    public override void Apply()
    {
        base.Apply();
        ReportStandard(["quest_open_notebook"], "");
    }

    public override bool Check()
    {
        if (!NotebookState.IsOpen)
            return false;
        FinishQuests();
        return true;
    }
}
