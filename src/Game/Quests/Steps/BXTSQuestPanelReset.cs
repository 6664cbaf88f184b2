namespace Brindlemoor.Game.Quests;

/// <summary>Clears the quests panel of every row, at the step's start or, with <see cref="atFinale"/>, its finish.</summary>
public sealed class BXTSQuestPanelReset : Behaviour, ICookSchoolTaskSetupOrFinaleElement, ICookSchoolTaskOnFinale
{
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (!atFinale)
            Reset();
    }

    public void OnFinale()
    {
        if (atFinale)
            Reset();
    }

    private static void Reset() => QuestsPanel.Me?.ResetPanel("", terminateFaderRoutine: true);
}
