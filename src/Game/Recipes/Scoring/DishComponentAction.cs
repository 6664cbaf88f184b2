/*
 * Describes one step by product, state and amount; DishComponent.Clone copies each step so that a
 * live order owns its own.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Recipes;

/// <summary>One authored step in making a component.</summary>
public sealed class DishComponentAction
{
    public int ID;
    public int productID = -1;
    public ProductState workerProductState;
    public int workerProductQuantity;

    public DishComponentAction Clone() => (DishComponentAction)MemberwiseClone();
}
