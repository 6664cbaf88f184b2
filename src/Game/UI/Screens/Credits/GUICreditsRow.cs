namespace Brindlemoor.Game.UI.Screens;

/// <summary>A line of the credits with what was done on the left and who did it on the right.</summary>
public sealed class GUICreditsRow : Behaviour
{
    public Label left = null!;
    public Label right = null!;

    public void SetContent(string what, string who) => (left.Text, right.Text) = (what, who);
}
