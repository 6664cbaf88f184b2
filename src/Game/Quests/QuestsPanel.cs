using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>The list of what a tutorial or lesson asks for.</summary>
public sealed class QuestsPanel : Singleton<QuestsPanel>
{
    // TODO(quests): true while the list is on screen and unfolded
    public bool IsShownAndExpanded => false;
}
