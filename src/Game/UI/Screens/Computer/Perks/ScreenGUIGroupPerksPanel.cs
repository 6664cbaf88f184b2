using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One tab of the perks window: the perks of one group.</summary>
public sealed class ScreenGUIGroupPerksPanel : Behaviour
{
    [NotCloned]
    public List<ScreenGUISinglePerkPanel> PerkPanels = [];

    /// <summary>Where the perk panels go.</summary>
    public SceneObject Layout = null!;
    public PerkGroup perksGroup;

    public void RefreshNames() => PerkPanels.ForEach(panel => panel.Refresh());

    public void RefreshButtons() => PerkPanels.ForEach(panel => panel.RefreshButton());
}
