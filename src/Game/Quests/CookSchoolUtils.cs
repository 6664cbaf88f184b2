using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Finds the containers of the kitchen and what lies in them, for the conditions of steps and lessons.</summary>
public static class CookSchoolUtils
{
    /// <summary>The parts in the container at any depth, in its order; an empty list of products accepts every one.</summary>
    public static List<ProductPart> GetProductPartsOfIdsFromContainer(Container container, int[] acceptedProducts) =>
        [
            .. container
                .MovablesRecursive.OfType<ProductPart>()
                .Where(part => part.Exists() && (acceptedProducts.Length == 0 || acceptedProducts.Contains(part.ID))),
        ];

    public static List<Container> FindContainers() => Scene.FindAll<Container>();

    /// <summary>The active containers of those kinds, in the scene's order, found as they are walked.</summary>
    public static IEnumerable<Container> FindContainersOfIds(int[] acceptedContainers) =>
        FindContainers().Where(container => acceptedContainers.Contains(container.id));

    public static Container? FindContainerOfIds(int[] acceptedContainers) =>
        FindContainersOfIds(acceptedContainers).FirstOrDefault();
}
