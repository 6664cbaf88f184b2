namespace Brindlemoor.Content.Balance;

/// <summary>The ids of the products that are made in the kitchen or found in it, but never stocked.</summary>
public static class UnstockedProducts
{
    public const int Mixture = 103;
    public const int Cream = 106;
    public const int Dressing = 105;
    public const int Soup = 104;
    public const int Soap = 110;
    public const int SmellOfBurning = 999;
}
