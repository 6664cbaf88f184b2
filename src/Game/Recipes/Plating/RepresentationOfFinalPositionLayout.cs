/*
 * Switches the numbered child objects of a layout on and off to follow what the player holds.
 * Initialize collects those objects and writes their labels, and until it has run OnUpdate does
 * nothing. After that, OnUpdate works out a component index each time and touches the markers only
 * when that index changes.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Recipes;

/// <summary>The visible markers of a plating layout: all of them with their numbers, or just those of the food in hand.</summary>
public sealed class RepresentationOfFinalPositionLayout : Behaviour
{
    private const int Everything = -1;

    private readonly Dictionary<int, List<SceneObject>> componenstToObjects = [];
    private readonly List<Label> allTexts = [];
    private Recipe? recipe;
    /// <summary>
    /// Null until the first update, which therefore matches no index and sets the markers.
    /// </summary>
    private int? lastShownIndex;

    /// <summary>Whether the markers' numbers show.</summary>
    public bool allTextsShown = true;

    public void Initialize(Recipe r, FinalPositionLayout layout)
    {
        recipe = r;
        // Children inactive at this point are not collected, so the toggles below leave them
        // alone.
        foreach (var child in Transform.Children.Where(child => child.SceneObject.ActiveSelf))
        {
            if (!int.TryParse(child.Name, out int index) || index >= r.dishComponents.Count)
                continue;
            componenstToObjects.TryAdd(index, []);
            componenstToObjects[index].Add(child.SceneObject);
            if (child.GetInChildren<Label>() is not { } label)
                continue;
            var carried = layout.additionals.GetValueOrDefault(index)?.AdditionalIngredients ?? [];
            // Printed numbers start at 1: index 0 carrying component 2 reads 1+3.
            label.Text = string.Join('+', carried.Prepend(index).Select(component => component + 1));
            allTexts.Add(label);
        }
    }

    protected override void OnUpdate()
    {
        if (recipe is null)
            return;
        var held = (Player.Me.ActiveMovable as IDishOwner)?.DishComponent;
        int index = held is null ? Everything : recipe.GetIndexOfComponent(held.ID);
        if (index == lastShownIndex)
            return;
        lastShownIndex = index;
        if (held is null)
            ToggleAll(true);
        else
            ShowForComponentId(index);
        ToggleAllTexts(held is null);
    }

    public void ShowForComponentId(int id)
    {
        // One pass both hides the previous component's markers and shows the new ones; an id
        // without markers hides them all.
        foreach (var (index, markers) in componenstToObjects)
            markers.ForEach(marker => marker.SetActive(index == id));
    }

    public void ToggleAll(bool show)
    {
        foreach (var markers in componenstToObjects.Values)
            markers.ForEach(marker => marker.SetActive(show));
    }

    public void ToggleAllTexts(bool on)
    {
        allTexts.ForEach(label => label.Enabled = on);
        allTextsShown = on;
    }
}
