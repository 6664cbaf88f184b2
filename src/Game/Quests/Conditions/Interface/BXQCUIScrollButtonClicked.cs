namespace Brindlemoor.Game.Quests;

/// <summary>As its base, for a button in a paged list, which cannot be turned away from it until the press.</summary>
public sealed class BXQCUIScrollButtonClicked : BXQCUIButtonClicked
{
    /// <summary>The scroll view or paged list that holds the button.</summary>
    public Behaviour? scrollToDisable;

    // TODO(quests): hold the list still until the press, and free it after.
    public override void Apply() => base.Apply();
}
