namespace Brindlemoor.Game.Products;

/// <summary>What a mixed fluid counts as, by how much solid food has gone into it.</summary>
public enum FluidType
{
    Mixture = 0,
    Soup = 1,
    Dressing = 2,
    Cream = 3,
}
