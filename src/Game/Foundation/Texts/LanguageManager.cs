/*
 * Keeps the list of languages and derives two lists of names from it, each built when first read
 * and then kept, so later changes to supportedLanguages do not reach them.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>The supported languages, in display order.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public List<Language> supportedLanguages = [];

    [Reserved]
    public List<string> LanguagesInCommon => field ??= supportedLanguages.ConvertAll(entry => entry.CommonName);

    [Reserved]
    public List<string> LanguagesInNative => field ??= supportedLanguages.ConvertAll(entry => entry.NativeName);
}
