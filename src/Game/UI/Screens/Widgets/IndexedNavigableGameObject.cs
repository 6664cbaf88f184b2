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
