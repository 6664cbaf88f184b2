using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Pantry;

/// <summary>A seasoning in a shaker, measured in grams.</summary>
public sealed class Spice(int id, string name, string color, Func<Spice, Packaging> shaker)
    : Ingredient(id, name, color)
{
    public required VFXType Stream { get; init; }

    public Packaging Shaker => field ??= shaker(this);
}
