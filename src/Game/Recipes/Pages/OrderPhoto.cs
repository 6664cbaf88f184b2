namespace Brindlemoor.Game.Recipes;

/// <summary>The picture of a dish that goes with an order card.</summary>
public sealed class OrderPhoto : Page
{
    public int id;
}
