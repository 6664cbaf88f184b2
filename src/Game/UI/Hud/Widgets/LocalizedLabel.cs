using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Keeps the label on its object showing the translation of a key.</summary>
public sealed class LocalizedLabel : Behaviour
{
    [Cloned]
    private string? language;

    /// <summary>An empty key shows nothing.</summary>
    public string Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = "";

    public Label Label => Require<Label>();

    protected override void OnEnable()
    {
        Localization.LanguageChanged += Translate;
        if (language is not null && language != Localization.language)
            Translate();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        language = Localization.language;
        Label.Text = Key.Length > 0 ? Localization.Get(Key) : "";
    }
}
