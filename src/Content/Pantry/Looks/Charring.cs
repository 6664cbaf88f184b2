namespace Brindlemoor.Content.Pantry;

/// <summary>
/// How a food burns, past browned: the colour it chars to, and where and how the char spreads. The food shader reads
/// it as "_BurntColor" and "_CharStyle".
/// </summary>
/// <param name="Char">The colour of the char itself: meat goes nearly black, bread brown-black, greens olive-black.</param>
/// <param name="Edges">0 chars in patches all over; 1 only where the food is thin or exposed, creeping in from there.</param>
/// <param name="Patches">How many patches across the food: few and broad, or many and small.</param>
/// <param name="Shrivel">How much the skin wrinkles into dark creases as it dries out.</param>
/// <param name="Gloss">0 a dry, matt char; 1 the glossy char of fat or sugar.</param>
public sealed record Charring(Color Char, float Edges, float Patches, float Shrivel, float Gloss)
{
    /// <summary>The crust and the fat rim blacken first; the middle goes a deep brown, greasy and glossy.</summary>
    public static readonly Charring Meat = new(Color.Hex("#140D0A"), Edges: 0.85f, Patches: 0.6f, Shrivel: 0.15f, 0.6f);

    /// <summary>Browns evenly to a brown-black, darkest at the corners and crust: dry and matt.</summary>
    public static readonly Charring Bread = new(Color.Hex("#21140C"), Edges: 0.35f, Patches: 0.3f, Shrivel: 0, 0);

    /// <summary>Pasta and chips: they go dark at the ends and in small blisters.</summary>
    public static readonly Charring Starch = new(Color.Hex("#24160C"), Edges: 0.6f, Patches: 1.4f, Shrivel: 0.2f, 0.1f);

    /// <summary>Shrivels, and blackens from its tips and thin parts inwards, olive to black.</summary>
    public static readonly Charring Vegetable = new(
        Color.Hex("#15150E"),
        Edges: 0.75f,
        Patches: 0.8f,
        Shrivel: 1,
        0.15f
    );

    /// <summary>A leaf crisps to black all over at once.</summary>
    public static readonly Charring Leaf = new(Color.Hex("#101209"), Edges: 0.2f, Patches: 0.5f, Shrivel: 0.8f, 0);

    /// <summary>Its sugar caramelises to a glossy, blistered near-black.</summary>
    public static readonly Charring Fruit = new(Color.Hex("#1E0C07"), Edges: 0.7f, Patches: 1.2f, Shrivel: 0.7f, 0.9f);

    /// <summary>Flesh dries to a grey-brown and the thin fins, tail and shell blacken.</summary>
    public static readonly Charring Seafood = new(
        Color.Hex("#231C17"),
        Edges: 0.9f,
        Patches: 0.9f,
        Shrivel: 0.4f,
        0.3f
    );

    /// <summary>White sets to a brown lace at its edge, the rest goes leathery.</summary>
    public static readonly Charring Egg = new(Color.Hex("#2E1C0E"), Edges: 1, Patches: 0.7f, Shrivel: 0.5f, 0.2f);

    /// <summary>Melts and bubbles into dark, glossy blisters.</summary>
    public static readonly Charring Cheese = new(Color.Hex("#2A170A"), Edges: 0.3f, Patches: 1.6f, Shrivel: 0, 0.7f);

    public void ApplyTo(Material material)
    {
        material.SetColor("_BurntColor", Char);
        material.SetColor("_CharStyle", new(Edges, Patches, Shrivel, Gloss));
    }
}
