using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Names a window and the state it should be in, but is never met: a step that holds it ends only when its phase is
/// skipped or removed.
/// </summary>
public sealed class BXQCWindowVisible : BXQuestCondition
{
    public GUIGenericWindow? windowToCheck;
    public bool active;

    public override bool Check() => false;
}
