using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the player's hands are empty; it lists nothing and finishes nothing.</summary>
public sealed class BXTFCEmptyHands : BXQuestCondition
{
    public override bool Check() => !Player.Me.IfExists()?.ActiveMovable.Exists() ?? true;
}
