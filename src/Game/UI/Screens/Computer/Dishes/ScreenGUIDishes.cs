using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The computer's window of serving dishes: a picture of the chosen set's plate, and steps through the sets.</summary>
public sealed class ScreenGUIDishes : ScreenGUIWindowBase
{
    public Image display = null!;
    public Label setName = null!;

    /// <summary>"2 / 3" under the picture.</summary>
    public Label? counter;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Next()
    {
        if (DishSets.Current?.SetNextSet() == true)
            Refresh();
    }

    public void Prev()
    {
        if (DishSets.Current?.SetPrevSet() == true)
            Refresh();
    }

    public void Refresh()
    {
        if (DishSets.Current is not { } sets)
            return;
        int set = sets.SelectedSet;
        display.Sprite = sets.PictureOf(set);
        setName.Text = Localization.Get(sets.NameOf(set));
        counter?.Text = $"{set + 1} / {sets.SetCount}";
    }
}
