/*
 * Groups the markers of a plating layout by component index and grades a piece of food against
 * them. Initialize has to run first: it fills both dictionaries and passes the recipe and this
 * layout on to the representation. GetPoints then finds the markers for the owner's component, has
 * Grade rate each one and keeps the highest result.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Recipes;

/// <summary>Shows where the components of a dish belong on the plate, and grades a piece of food against that.</summary>
public sealed class FinalPositionLayout : Behaviour
{
    public readonly Dictionary<int, List<FinalLayoutElement>> layoutPositions = [];
    public readonly Dictionary<int, FinalLayoutAdditionalData> additionals = [];
    public RepresentationOfFinalPositionLayout? representation;
    public Recipe? recipe;

    public void Initialize(Recipe r)
    {
        recipe = r;
        layoutPositions.Clear();
        // Filled before the children are walked, because AddMarker and the representation both
        // read it. If two entries target one component, the later wins.
        foreach (var data in GetAll<FinalLayoutAdditionalData>())
            additionals[data.targetComponent] = data;

        foreach (var child in Transform.Children)
        {
            if (int.TryParse(child.Name, out int index))
            {
                AddMarker(index, child.Require<FinalLayoutElement>());
            }
            else if (child.Get<RepresentationOfFinalPositionLayout>() is { } shown)
            {
                representation = shown;
                shown.Initialize(r, this);
            }
        }
    }

    /// <summary>The best grade, from 0 to 1, that any marker of the owner's component gives it.</summary>
    [Reserved]
    public float GetPoints(IDishOwner dishOwner)
    {
        // No component, no recipe and a component the recipe lacks all become -1; an index without
        // markers scores 0.
        int index = dishOwner.DishComponent is { } component ? recipe?.GetIndexOfComponent(component.ID) ?? -1 : -1;
        var markers = layoutPositions.GetValueOrDefault(index) ?? [];
        return markers
            .Where(marker => marker.Exists())
            .Select(marker => Grade(dishOwner, marker))
            .DefaultIfEmpty()
            .Max();
    }

    /// <summary>Where on the plate something lies earns no points.</summary>
    public float GetPointsFromElement(Vector3 position, FinalLayoutElement element) => 0;

    public float GetAdditionalElementsScore(FinalLayoutElement element, IDishOwner owner)
    {
        if (element.properties is not { } wanted || owner is not ProductPart part || recipe is null)
            return 0;
        // Each index must be valid in dishComponents. Zip stops at the shorter list, so an
        // ingredient without a count is ignored. Grades of 1 and 0.5 average to 0.75.
        return wanted
            .AdditionalIngredients.Zip(
                wanted.CountsOfAdditionalIngredients,
                (index, amount) => part.GetAdditionalIngredientContentGrade(recipe.dishComponents[index], amount)
            )
            .DefaultIfEmpty()
            .Average();
    }

    // Which markers show is the representation's own work, led by what the cook holds; the layout leaves it alone.
    [Reserved]
    public void ShowLayout(int id) { }

    [Reserved]
    public void HideLayouts() { }

    private void AddMarker(int index, FinalLayoutElement marker)
    {
        layoutPositions.TryAdd(index, []);
        layoutPositions[index].Add(marker);
        // Data found for this index replaces the marker's own, which otherwise stays.
        marker.properties = additionals.GetValueOrDefault(index) ?? marker.properties;
        marker.Get<Renderer>()?.DestroyNow();
        marker.Get<MeshFilter>()?.DestroyNow();
    }

    private float Grade(IDishOwner owner, FinalLayoutElement marker)
    {
        float extras = GetAdditionalElementsScore(marker, owner);
        // Average throws on an empty list, so food without thermal areas is graded by its extras
        // alone.
        if (owner is not ProductPart { thermalAreaCheckers: { Count: > 0 } areas })
            return extras;
        float placement = areas.Average(area => GetPointsFromElement(area.Transform.Position, marker));
        return placement * (1 + extras) * (marker.properties?.weight ?? 1);
    }
}
