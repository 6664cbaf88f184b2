using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>Equipment that a company can be hired to repair.</summary>
// TODO(hazards): ordering a repair, and its progress.
public sealed class Repairable : Clickable
{
    public bool DuringRepair => false;
    public int SelectedCompany => 0;
}
