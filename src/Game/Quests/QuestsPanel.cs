using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>The list of what a tutorial or lesson asks for.</summary>
public sealed class QuestsPanel : Singleton<QuestsPanel>
{
    // TODO(quests): true while the list is on screen and unfolded
    public bool IsShownAndExpanded => false;

    public void MaximizeToLastState()
    {
        // TODO(quests): return to the size the list had before a window made room for itself
    }

    // The store asks for room while it is open.
    protected override void Init() => GUIBoxOfStuff.OnClosed += MaximizeToLastState;

    protected override void SingletonClose() => GUIBoxOfStuff.OnClosed -= MaximizeToLastState;
}
