namespace Brindlemoor.Game.Quests;

/// <summary>
/// A button condition inside a list: the list cannot be scrolled away from the button until it is pressed, or until
/// the phase is skipped or removed.
/// </summary>
public sealed class BXQCUIScrollButtonClicked : BXQCUIButtonClicked
{
    /// <summary>The scroll view or paged list that holds the button.</summary>
    public Behaviour? scrollToDisable;

    public override void Apply()
    {
        base.Apply();
        if (scrollToDisable.Exists())
            scrollToDisable.Enabled = false;
    }

    public override bool Check()
    {
        bool met = base.Check();
        if (met)
            LetScroll();
        return met;
    }

    public override void OnSkip()
    {
        base.OnSkip();
        LetScroll();
    }

    protected override void OnDestroy()
    {
        LetScroll();
        base.OnDestroy();
    }

    private void LetScroll()
    {
        if (scrollToDisable.Exists())
            scrollToDisable.Enabled = true;
    }
}
