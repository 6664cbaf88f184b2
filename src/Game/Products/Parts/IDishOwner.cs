namespace Brindlemoor.Game.Products;

/// <summary>Food, or a container of food, that can be given to one component of a dish.</summary>
public interface IDishOwner
{
    IDishTag? DishComponent { get; set; }

    List<ProductPart> Parts { get; }

    void OnAssign(IDishTag? component);
}

/// <summary>One component of a dish, such as the steak or the sauce, as the food given to it knows it.</summary>
public interface IDishTag
{
    int ID { get; }

    /// <summary>Gives the food, or the vessel and what it holds, to this component.</summary>
    void AssignOwner(IDishOwner owner);
}
