namespace Brindlemoor.Game.Quests;

/// <summary>As its base, for a button in a paged list, which cannot be turned away from it until the press.</summary>
public class BXQCUIScrollButtonClicked : BXQCUIButtonClicked
{
    public PagedView? scrollToDisable;

    // TODO(quests): hold the list still until the press, and free it after.
    public override void Apply() => base.Apply();
}
