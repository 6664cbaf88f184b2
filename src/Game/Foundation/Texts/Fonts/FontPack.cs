namespace Brindlemoor.Game.Foundation;

/// <summary>The two font families of a language, which is given by its English name.</summary>
public sealed record FontPack(string Language, FontCollection sansFont, FontCollection serifFont);
