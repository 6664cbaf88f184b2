namespace Brindlemoor.Game.UI.Screens;

/// <summary>An entry of a list whose pad's up and down lead to its neighbours; left and right stay as they were.</summary>
public class IndexedNavigableGameObject : IndexedGameObject
{
    public IndexedNavigableGameObject? Previous
    {
        get;
        set
        {
            field = value;
            Link(selectable => selectable.SelectOnUp = Target(value));
        }
    }

    public IndexedNavigableGameObject? Next
    {
        get;
        set
        {
            field = value;
            Link(selectable => selectable.SelectOnDown = Target(value));
        }
    }

    /// <summary>Where up leads from the first entry, out of the list, as to a window's close button above it.</summary>
    public void LeadUpTo(Selectable? above)
    {
        if (!Previous.Exists())
            Link(selectable => selectable.SelectOnUp = above);
    }

    /// <summary>Where down leads from the last entry, out of the list, as to a window's buttons below it.</summary>
    public void LeadDownTo(Selectable? below)
    {
        if (!Next.Exists())
            Link(selectable => selectable.SelectOnDown = below);
    }

    private static Selectable? Target(IndexedNavigableGameObject? item) =>
        item.IfExists() is { } live ? live.GetInChildren<Selectable>(includeInactive: true) : null;

    private void Link(Action<Selectable> change)
    {
        if (GetInChildren<Selectable>(includeInactive: true) is not { } selectable)
            return;
        selectable.Navigation = Navigation.Explicit;
        change(selectable);
    }
}
