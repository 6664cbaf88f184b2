namespace Brindlemoor.Game.UI.Screens;

/// <summary>An icon of the computer's side strip.</summary>
public sealed class ScreenGUIIcon : Behaviour
{
    /// <summary>Longer labels are cut to this many characters and an ellipsis.</summary>
    private const int LongestLabel = 20;

    public Button _button = null!;
    public Image _image = null!;
    public Label _text = null!;

    [NotCloned]
    public Action? Action;

    public string Label
    {
        get => _text.Text;
        set => _text.Text = value.Length > LongestLabel ? value[..LongestLabel] + "..." : value;
    }

    public Sprite? Sprite
    {
        get => _image.Sprite;
        set => _image.Sprite = value;
    }

    public Button Button => _button;

    protected override void OnCreate() => _button.Clicked.Add(() => Action?.Invoke());
}
