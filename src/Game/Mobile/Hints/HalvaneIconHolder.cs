/*
 * Finds sprites by name in two lists, one for products and one for dishes. Both lookups share
 * Find, which logs a warning and returns null when nothing matches, so callers must accept a
 * missing picture.
 */
namespace Brindlemoor.Game.Mobile;

/// <summary>The pictures of products and dishes, by name.</summary>
[RunOrder(-50)]
public sealed class HalvaneIconHolder : Behaviour
{
    public List<Sprite> ProductIcons = [];

    /// <summary>Each is named after its recipe's id.</summary>
    public List<Sprite> DishesIcons = [];

    public static HalvaneIconHolder Instance { get; private set; } = null!;

    public Sprite? GetProductByName(string? name) =>
        Find(ProductIcons, name, "HalvaneIconHolder - Can't find product with name = {0}");

    /// <summary>
    /// The id is compared as text: dish 2010 needs a sprite named "2010".
    /// </summary>
    public Sprite? GetDishByID(int id) =>
        Find(DishesIcons, $"{id}", "HalvaneIconHolder - Can't find dish with ID = {0}");

    protected override void OnCreate() => Instance = this;

    private static Sprite? Find(List<Sprite> pictures, string? name, string complaint)
    {
        var picture = pictures.Find(each => each.Name == name);
        if (picture is null)
            Log.Warning(string.Format(complaint, name));
        return picture;
    }
}
