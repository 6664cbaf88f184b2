namespace Brindlemoor.Game.Quests;

/// <summary>Shows the quests panel expanded, or collapsed so that the order's card can be read.</summary>
public sealed class BXTSQuestPanelVisibilityToggle
    : Behaviour,
        ICookSchoolTaskSetupOrFinaleElement,
        ICookSchoolTaskOnFinale
{
    public bool Visible = true;
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (!atFinale)
            Toggle();
    }

    public void OnFinale()
    {
        if (atFinale)
            Toggle();
    }

    private void Toggle() => QuestsPanel.Me.IfExists()?.ShowActiveExternal(Visible);
}
