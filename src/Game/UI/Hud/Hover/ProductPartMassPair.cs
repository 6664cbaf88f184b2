using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>An amount of one product in a container: kilograms of solids, grams of spice or millilitres.</summary>
/// <param name="part">The piece, where the amount is that of a single one.</param>
public record struct ProductPartMassPair(ProductPart? part, float mass);
