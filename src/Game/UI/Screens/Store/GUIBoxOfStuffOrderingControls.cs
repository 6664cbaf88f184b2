namespace Brindlemoor.Game.UI.Screens;

/// <summary>The store's sort buttons, one for each sort mode in the order of its values.</summary>
public sealed class GUIBoxOfStuffOrderingControls : Behaviour
{
    public GUIBoxOfStuff window = null!;
    public List<SlidingOutButton> buttons = [];

    public void SetHighlight(int index)
    {
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].SetHighlighted(i == index);
    }

    public void SetHighlight(GUIBoxOfStuff.SortMode mode) => SetHighlight((int)mode);

    public void React(int index)
    {
        SetHighlight(index);
        window.SortButtons((GUIBoxOfStuff.SortMode)index);
    }
}
