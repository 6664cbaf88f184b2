using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Recipes;

/// <summary>A recipe's ingredients in sections with a line between them. Rows and lines are kept for the next recipe.</summary>
public sealed class TVUIRecipeIngredientsInfo : Behaviour
{
    public TVUIIngredient ingredientPrefab = null!;
    public SceneObject separatorPrefab = null!;
    public Transform ingredientsParent = null!;
    public Scrollbar? scroll;

    public readonly List<TVUIIngredient> ingredients = [];
    public readonly List<SceneObject> separators = [];

    public void FillIngredients(List<List<ProductGroup>> productGroups)
    {
        while (ingredients.Count < productGroups.Sum(section => section.Count))
            SpawnAdditionalIngredient();
        while (separators.Count < productGroups.Count - 1)
            SpawnAdditionalSeparator();
        ingredients.ForEach(row => row.SceneObject.SetActive(false));
        separators.ForEach(line => line.SetActive(false));

        int rows = 0;
        int lines = 0;
        foreach (var section in productGroups.Where(section => section.Count > 0))
        {
            if (rows > 0)
                Show(separators[lines], rows + lines++);
            foreach (var product in section)
            {
                ingredients[rows].FillData(product.icon, Localization.Get(product));
                Show(ingredients[rows].SceneObject, lines + rows++);
            }
        }
        UpdateUI();
    }

    public void UpdateUI() => scroll?.Value = 1;

    public void SpawnAdditionalIngredient() => ingredients.Add(ingredientPrefab.Clone(ingredientsParent));

    public void SpawnAdditionalSeparator() => separators.Add(separatorPrefab.Clone(ingredientsParent));

    private static void Show(SceneObject element, int position)
    {
        element.SetActive(true);
        element.Transform.SiblingIndex = position;
    }
}
