namespace Brindlemoor.Game.UI.Hud;

/// <summary>Writes the game's version into its labels.</summary>
public sealed class GUIVersionLabel : Behaviour
{
    public List<Label> Text = [];
    public string Version = "";

    protected override void OnEnable() => Text.ForEach(label => label.Text = Version);
}
