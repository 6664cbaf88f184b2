using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Recipes;

/// <summary>Food, or a container of food, that can be given to one component of a dish.</summary>
public interface IDishOwner
{
    DishComponent? DishComponent { get; set; }

    List<ProductPart> Parts { get; }

    void OnAssign(DishComponent? component);
}
