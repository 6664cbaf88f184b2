namespace Brindlemoor.Game.Foundation;

/// <summary>Holds the fonts, gradients and inline icons that styled texts share.</summary>
public sealed class TextCreator : Behaviour
{
    private static TextCreator? me;

    public List<FontAssetPack> AssetPacks = [];
    public (Color Top, Color Bottom) GoldGradient,
        GreenGradient,
        RedGradient;

    /// <summary>The tags that draw each icon within a text.</summary>
    public string? textIconStar,
        textIconFame,
        textIconArrow,
        textIconCP,
        textIconMoney,
        textIconMoneyWhite,
        textIconMoneyBlue;

    public static TextCreator? Me => me.Exists() ? me : me = Scene.Find<TextCreator>();

    public sealed record FontAssetPack(string Language, string TempText, Asset? SansFont, Asset? SerifFont);
}
