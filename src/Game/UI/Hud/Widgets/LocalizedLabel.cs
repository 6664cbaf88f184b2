using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Keeps the label on its object showing the translation of a key.</summary>
public sealed class LocalizedLabel : Behaviour
{
    [Cloned]
    private string? language;

    /// <summary>The device whose controls the text named when it was last looked up.</summary>
    [Cloned]
    private DeviceKind device;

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
        if (language is not null && (language != Localization.language || device != ControlWords.Device))
            Translate();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        (language, device) = (Localization.language, ControlWords.Device);
        Label.Text = Key.Length > 0 ? Localization.Get(Key) : "";
    }
}
