namespace Brindlemoor.Game.Quests;

/// <summary>Names a perk's panel to be marked; its step changes nothing with it.</summary>
public sealed class BXTSHighlightPerk : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    public int perkPanelID;
    public bool on;
    public bool atFinale;

    public bool AtFinale => atFinale;

    public void Apply() { }
}
