namespace Brindlemoor.Game.Foundation;

/// <summary>The ranges (x exclusive, y inclusive) and text counts of dish scoring.</summary>
public sealed class RecipeInfos
{
    /// <summary>How many review texts there are for a late dish.</summary>
    public int overtimeFeedCount;
    public int dishOverFeedCount;

    /// <summary>How many review texts there are for a dangerous dish.</summary>
    public int dishDangerousFeedCount;

    public Vector2 semiRaw;
    public Vector2 perfect;
    public Vector2 tooMuch;

    public Vector2 semiBland;
    public Vector2 perfectSpice;
    public Vector2 tooSpicy;
}
