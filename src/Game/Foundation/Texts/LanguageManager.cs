namespace Brindlemoor.Game.Foundation;

/// <summary>The supported languages, in display order.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public List<Language> supportedLanguages = [];

    public List<string> LanguagesInCommon => field ??= supportedLanguages.ConvertAll(entry => entry.CommonName);
    public List<string> LanguagesInNative => field ??= supportedLanguages.ConvertAll(entry => entry.NativeName);
}
