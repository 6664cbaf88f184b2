namespace Brindlemoor.Content.Pantry;

/// <summary>Something to cook with. Its id is stored in saves and must never change.</summary>
public abstract class Ingredient(int id, string name, string color)
{
    public int Id => id;

    /// <summary>In English, for scene objects and printed labels. The interface shows the text "product_" + id.</summary>
    public string Name => name;

    /// <summary>The colour that it gives to a liquid.</summary>
    public Color Color { get; } = Color.Hex(color);

    public override string ToString() => name;
}
