namespace Brindlemoor.Game.Products;

/// <summary>The form in which a source offers its product.</summary>
public enum ProductState
{
    Raw = 0,
    Slice = 1,
    Stripe = 2,
    Cube = 3,
    Powder = 4,
    Fluid = 5,
    Fried = 6,
    Boiled = 7,
    DeepFried = 8,
}
