namespace Brindlemoor.Game.Quests;

/// <summary>Switches the screen of every television on again.</summary>
public sealed class BXTSShowTVs : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => BXTSHideTVs.Show(true);
}
