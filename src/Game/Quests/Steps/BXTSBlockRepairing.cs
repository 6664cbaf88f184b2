using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Names stands whose repair a tutorial would hold back; repairs are never held back, so it changes nothing.</summary>
public sealed class BXTSBlockRepairing : Behaviour, ICookSchoolTaskSetupElement
{
    [Reserved]
    public List<int> workstandsToBlock = [];

    public void Apply() { }
}
