using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Stores;

/// <summary>Stocks the kitchen: the catalogue, a source for every ingredient, and the piles of dishes.</summary>
public sealed class Storage
{
    /// <summary>Keeps the name tag of a leaning display out of its board.</summary>
    private const float Clearance = 0.003f;

    /// <summary>
    /// How many pixels across a row of crates may be on screen and still be drawn with its corners gathered to a grid
    /// that fine.
    /// </summary>
    private const float CratesFarPixels = 256;

    /// <summary>The boards from the handiest to the most awkward; foods are shelved in the order of their declaration.</summary>
    private static readonly int[] BoardsByReach = [2, 1, 0, 3];

    /// <summary>These come with their first recipe. With any more held back, a new kitchen would look robbed.</summary>
    private static readonly Ingredient[] Delicacies = [Seafood.Salmon, Seafood.Trout, Seafood.Prawn];

    private readonly List<ProductGroup> catalogue = ProductGroups.All();
    private readonly KitchenSite site;

    private Storage(KitchenSite site) => this.site = site;

    public static void Build(KitchenSite site)
    {
        var storage = new Storage(site);
        storage.AddManagers();
        storage.StockPantry();
        storage.StockColdStore();
        storage.StockWallShelves();
        DishPiles.Build(site.Root);
        TeaTowel.Place();
    }

    private void AddManagers()
    {
        var products = site.Manager<ProductsManager>();
        products.products = [.. catalogue];
        products.additionalStartingProducts = [.. Ingredients.All.Except(Delicacies).Select(EntryOf)];
        site.Manager<StandsManager>().virtualProductSphereTemplate = Staging.Template(PourerTemplates.Drop);
    }

    private void StockPantry()
    {
        var shelves = KitchenPlan.Pantry.Spawn(site.Root);
        shelves.Add<Granary>();
        Shelve(shelves, StoragePlace.Shelves, boards: 3, width: 2.04f, away: -0.07f);

        var cartons = Ingredients.Foods.Where(food => food.IsDispensed).ToList();
        foreach (var (food, right) in Spread(cartons, 0.9f))
        {
            // Its pieces have a template too, which a click would otherwise sell one by one.
            var source = AddPackaged(shelves, food, food.Packet, new(right, ShelfHeights[^1], -0.14f));
            source.pTemplate = Staging.Template(() => PourerTemplates.Carton(food));
        }
    }

    private void StockColdStore()
    {
        var shelves = KitchenPlan.Fridge.Spawn(site.Root);
        shelves.Name = "Cold store";
        // Its doors are glass, so the stock stays within reach through them: no blocker.
        shelves.Add(new Refrigerator { doorsHolder = Hazards.KitchenHazards.Appliance(site, KitchenPlan.Fridge.Name) });
        Shelve(shelves, StoragePlace.ColdStore, boards: 4, width: 1.5f, away: -0.11f);
    }

    private void StockWallShelves()
    {
        Line(SpiceShelf, FromTheMiddle(Ingredients.Spices), spice => spice.Shaker);
        Line(BottleShelf, [.. Ingredients.Liquids.Except([Liquids.Water])], liquid => liquid.Bottle);

        void Line<T>(Place place, IReadOnlyList<T> contents, Func<T, Packaging> packagingOf)
            where T : Ingredient
        {
            var shelf = place.Spawn(site.Root);
            shelf.Add<ProductsStorageBase>();
            foreach (var (each, right) in Spread(contents, place.Size.X - 0.06f))
                AddPackaged(shelf, each, packagingOf(each), new(right, place.Size.Y, -0.02f));
        }
    }

    /// <summary>The crates and trays stay, plainly empty, when their food is not unlocked yet.</summary>
    private void Shelve(SceneObject shelves, StoragePlace place, int boards, float width, float away)
    {
        var foods = Ingredients.Foods.Where(food => food.Storage == place && !food.IsDispensed).ToList();
        Model crates = [];
        for (var board = 0; board < boards; board++)
        {
            var row = foods[Shelved(board)..Shelved(board + 1)];
            var scale = Math.Min(1, width / row.Count / (Displays.Size.X + 0.012f));
            foreach (var (food, right) in Spread(row, width))
            {
                var at = new Vector3(right, ShelfHeights[BoardsByReach[board]] + Clearance, away);
                var display = Presented(food.Display, scale, at.Y);
                crates.Add(new Model { display.First() }.At(at));

                var size = (Displays.Size * scale) with { Y = Math.Max(Displays.Size.Y, display.Shape.Max.Y) };
                Model far = [.. Presented(food.FarDisplay, scale, at.Y).Skip(1)];
                var source = AddSource(shelves, food, [.. display.Skip(1)], at, size, far);
                source.meshToSpawn = food.Model.Mesh;
                source.currentSound = food.IsGarnish
                    ? Product.SoundTypeOnSpawn.DishDecoration
                    : Product.SoundTypeOnSpawn.None;
            }
        }
        var shown = crates.Spawn("Crates", shelves).Require<MeshRenderer>();
        shown.IsStatic = true;
        float cell = crates.Shape.Size.Length() / CratesFarPixels;
        (shown.FarMesh, shown.FarPixels) = (crates.Changed(shape => shape.Coarsened(cell)).Mesh, CratesFarPixels);

        int Shelved(int boardCount) => Calc.CeilToInt((float)foods.Count * boardCount / boards);
    }

    /// <summary>Near eye level a display is propped up at the back, so that the cook sees into it.</summary>
    private static Model Presented(Model display, float scale, float height)
    {
        var (lean, front) = (Calc.Lerp(0, 30, Calc.InverseLerp(1, EyeHeight, height)), Displays.Size.Z / 2);
        return display.At(0, 0, front).Turned(x: -lean).At(0, 0, -front).Scaled(scale);
    }

    private Product AddPackaged(SceneObject shelf, Ingredient contents, Packaging packaging, Vector3 at) =>
        AddSource(shelf, contents, packaging.Closed, at, packaging.Size + new Vector3(0.03f, 0.01f, 0.03f));

    /// <summary>The source's origin, where what it hands out appears, is at the top of its click box.</summary>
    /// <param name="far">
    /// Drawn instead of the look where that is smaller on screen than <see cref="Displays.FarPixels"/>.
    /// </param>
    private Product AddSource(
        SceneObject shelf,
        Ingredient ingredient,
        Model look,
        Vector3 foot,
        Vector3 size,
        Model? far = null
    )
    {
        var source = shelf.Point(ingredient.Name, foot + Vector3.Up * size.Y).SceneObject;
        source.Layer = KitchenLayers.ClickOnly;
        source.Box(Vector3.Down * size.Y / 2, size);
        var shown = look.Spawn("Look", source, Vector3.Down * size.Y).Get<MeshRenderer>()!;
        if (far is not null)
            (shown.FarMesh, shown.FarPixels) = (far.Mesh, Displays.FarPixels);
        return source.Add(new Product { group = EntryOf(ingredient) });
    }

    private ProductGroup EntryOf(Ingredient ingredient) => catalogue.Single(entry => entry.id == ingredient.Id);

    /// <summary>The first in the middle, and the rest to its right and left in turn.</summary>
    private static List<T> FromTheMiddle<T>(IEnumerable<T> items) =>
        [.. items.Index().OrderBy(each => each.Index % 2 == 0 ? -each.Index : each.Index).Select(each => each.Item)];

    private static IEnumerable<(T Item, float Right)> Spread<T>(IReadOnlyList<T> items, float width) =>
        items.Select((item, index) => (item, width * ((index + 0.5f) / items.Count - 0.5f)));
}
