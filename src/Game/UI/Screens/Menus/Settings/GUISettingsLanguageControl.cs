using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The list of languages, each in its own tongue; the settings' Save switches to the one chosen.</summary>
public sealed class GUISettingsLanguageControl : Behaviour
{
    public Dropdown dropdown = null!;

    /// <summary>The languages' English names, in the order of the list's entries.</summary>
    [NotCloned]
    public List<string> languageIds = [];

    [NotCloned]
    private bool filled;

    public void OnIndexChange(int index)
    {
        if (index < 0 || index >= languageIds.Count)
            Log.Error($"No such language id index exists: {index}", this);
    }

    /// <summary>Marks the language in use.</summary>
    public void ShowCurrent()
    {
        Fill();
        dropdown.SetSilently(Math.Max(languageIds.IndexOf(Localization.language), 0));
    }

    /// <summary>Switches to the language chosen, which the texts then remember.</summary>
    public void Apply()
    {
        Fill();
        int index = dropdown.Value;
        if (index >= 0 && index < languageIds.Count)
            Localization.language = languageIds[index];
    }

    private void Fill()
    {
        if (filled || LanguageManager.Me.IfExists() is not { } languages)
            return;
        filled = true;
        dropdown.Options = [.. languages.LanguagesInNative];
        languageIds = [.. languages.LanguagesInCommon];
        dropdown.ValueChanged.Add(OnIndexChange);
    }
}
