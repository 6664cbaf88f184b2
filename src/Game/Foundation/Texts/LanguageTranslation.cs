namespace Brindlemoor.Game.Foundation;

/// <summary>A language by its English and its own name; a key of the pseudo-translations, told apart by identity.</summary>
public sealed class LanguageTranslation(string common, string native)
{
    public string Common { get; } = common;
    public string Native { get; } = native;
}
