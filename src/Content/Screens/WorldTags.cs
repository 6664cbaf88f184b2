/*
 * Prepares the tags that float in the kitchen. Build fills the icon holder, sets the timer
 * template, gives each product a generator for its hint, and makes the plate hints at once, since
 * stacks need no template. Tag and Timer draw the two kinds of tag, and both pass through Facing,
 * which turns them to the viewer and hides them in photos. HeightOver spreads the tags of products
 * that stand close together.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Theme;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The tags that hang in the kitchen itself: hints on ingredients and plates, and timers over the heat.</summary>
internal static class WorldTags
{
    private const float TagHeight = 0.13f;

    /// <summary>Metres between neighbours closer than which their tags take turns in height.</summary>
    private const float TagSpacing = 0.3f;
    /// <summary>
    /// Products of one parent whose heights differ by less than this count as standing on the same
    /// shelf.
    /// </summary>
    private const float RowHeight = 0.1f;
    /// <summary>
    /// The first height is above the product and the other two are below it. HeightOver picks by
    /// place in the row and starts over after the last.
    /// </summary>
    private static readonly float[] NeighbourHeights = [TagHeight, -0.14f, -0.26f];

    public static void Build(KitchenSite site)
    {
        var icons = site.Manager<HalvaneIconHolder>();
        icons.DishesIcons = [.. DishPictures.All];
        // Empty product entries and products without an icon are both dropped, so positions in
        // this list need not match those in products.
        icons.ProductIcons =
        [
            .. site.Manager<ProductsManager>().products.Select(product => product?.icon).OfType<Sprite>(),
        ];
        site.Manager<HalvaneTimerFactory>().TimerTemplate = Staging.Template(Timer);

        var system = new SceneObject("Hints", site.Root).Add<HalvaneIngredientsHintSystem>();
        var template = Staging.Template(() => Tag(new HalvaneIngredientHint()).Hidden());
        // Collected once and passed to HeightOver for each product, which searches the whole list
        // for neighbours.
        var products = site.Root.GetAllInChildren<Product>();
        foreach (var product in products)
            product.SceneObject.Add(
                new HalvaneHintSystemGenerator
                {
                    HintTemplate = template,
                    Offset = Vector3.Down * HeightOver(product, products),
                }
            );

        foreach (var stack in site.Root.GetAllInChildren<Stack>())
        {
            // Stacks of anything but the five known kinds of tableware get no hint.
            if (KindOf(stack.idToCreate) is not { } kind)
                continue;
            var hint = Tag(new HalvanePlateHint { StackRef = stack, HintType = kind });
            // The parent is set before the position, so the world position below holds wherever
            // the hint system stands. The vector given to PointAt leads from the tag back down to
            // the stack.
            hint.Transform.SetParent(system.Transform);
            hint.Transform.Position = stack.Transform.Position + Vector3.Up * TagHeight;
            hint.PointAt(Vector3.Down * TagHeight);
            system.Hints.Add(hint);
        }
    }

    // Bottles and shakers stand so close that neighbours' tags take turns above, below and further below their shelf,
    // in their order along it, so that no tag hides its neighbour's or hangs over it.
    private static float HeightOver(Product product, List<Product> products)
    {
        // The product is in its own row, so its index is always found. The order follows its own
        // right-hand axis, so neighbours that face the same way agree on their places.
        var row = products
            .FindAll(other =>
                other.Transform.Parent == product.Transform.Parent
                && MathF.Abs(other.Transform.Position.Y - product.Transform.Position.Y) < RowHeight
            )
            .OrderBy(other => Vector3.Dot(other.Transform.Position, product.Transform.Right))
            .ToList();
        var place = row.IndexOf(product);
        bool crowded = row.Exists(other =>
            other != product && Vector3.Distance(other.Transform.Position, product.Transform.Position) < TagSpacing
        );
        // In a crowded row, places 0, 1, 2 and 3 get 0.13, -0.14, -0.26 and 0.13 again. A product
        // with no neighbour within TagSpacing keeps the normal height, whatever its place.
        return crowded ? NeighbourHeights[place % NeighbourHeights.Length] : TagHeight;
    }

    private static PlateHintType? KindOf(int id) =>
        id == Tableware.Plate.Id ? PlateHintType.Plate
        : id == Tableware.LargePlate.Id ? PlateHintType.LargePlate
        : id == Tableware.DeepPlate.Id ? PlateHintType.DeepPlate
        : id == Tableware.Bowl.Id ? PlateHintType.Bowl
        : id == Tableware.Casserole.Id ? PlateHintType.Casserole
        : null;

    /// <summary>
    /// Fills the fields of the hint it is given, so the same drawing serves products and plates.
    /// Plate icons are tinted dark, while product pictures get a white tint that leaves their
    /// colours alone.
    /// </summary>
    private static HalvaneIngredientHint Tag(HalvaneIngredientHint hint)
    {
        var card = Row(
                Picture(null, 44).Tinted(hint is HalvanePlateHint ? Ink.Charcoal : Color.White).Into(out hint.Icon),
                Heading().Into(out hint.NameText),
                Text().Into(out hint.WeightText)
            )
            .Pad(new Insets(Left: 8, Top: 4, Right: 16, Bottom: 4))
            .Background(Ink.Amber, Metrics.Round, Metrics.FloatingShadow)
            .At(Anchor.Center);
        // Both tails are built and handed to the hint, one for a tag above its target and one for
        // a tag below.
        var below = Tail(Icons.PointerDown).At(Anchor.Bottom).Into(out hint.PointsDown);
        var above = Tail(Icons.PointerUp).At(Anchor.Top).Into(out hint.PointsUp);
        return Facing(WorldCanvas("Hint", new(256, 80), 0.46f, below, above, card), towardsViewer: 0.45f).Add(hint);

        static Image Tail(Sprite sprite) => Picture(sprite, 28).Tinted(Ink.Amber);
    }

    private static HalvaneFloatingTimer Timer()
    {
        var timer = new HalvaneFloatingTimer();
        var chip = Chip(Ink.Night, Icon(Icons.Timer, 22), Heading().Into(out timer.TimerText))
            .OnDark()
            .At(Anchor.Center);
        return Facing(WorldCanvas("FloatingTimer", new(128, 40), 0.2f, chip)).Add(timer);
    }

    /// <summary>
    /// Puts the canvas under a new object of the same name, so the billboard can move the picture
    /// while the outer object keeps its place.
    /// </summary>
    private static SceneObject Facing(Canvas canvas, float towardsViewer = 0) =>
        new SceneObject(canvas.Name)
            .Holding(canvas)
            .Having(new Billboard { Picture = canvas.Transform, TowardsViewer = towardsViewer })
            .Having(new HiddenInPhotos());
}
