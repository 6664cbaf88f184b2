using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Names the perks whose upgrade a tutorial would leave usable. The kitchen computer shows no perks, and the profile's
/// upgrades are not held back, so it changes nothing.
/// </summary>
public sealed class BXTSBlockNotebookPerks : Behaviour, ICookSchoolTaskSetupElement
{
    [Reserved]
    public List<int> exceptIds = [];

    public void Apply() { }
}
