namespace Brindlemoor.Game.Quests;

/// <summary>Names a decoration to be marked; its step changes nothing with it.</summary>
public sealed class BXTSHighlightDecoration : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    public int decorationID;
    public bool on;
    public bool atFinale;

    public bool AtFinale => atFinale;

    public void Apply() { }
}
