/*
 * Checks how dishes look once plated, above all soups. Plating turns a dish into pieces, and the
 * tests recognise them by material name: a food's own name for solids, and a name starting with
 * "soup " for the liquid's surface. From the bounds of that surface they judge how deep pieces
 * float, how large they are and how much they hide. Rehearsal tells which foods were served and
 * which went into the liquid.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;

namespace Brindlemoor.Game.Tests.Content.Recipes;

public class PlatingTests
{
    [Fact]
    public void A_blended_soup_shows_pieces_of_what_was_blended_and_keeps_what_is_served_in_it()
    {
        var shown = Plating.Of(SignatureDishes.MushroomSoup).Select(piece => piece.Material.Name).ToHashSet();

        // The expected subset comes first, so other pieces on the plate do no harm.
        Assert.Superset(new HashSet<string> { Vegetables.Mushroom.Name, Meats.Bacon.Name, Staples.Bread.Name }, shown);
    }

    [Theory]
    [InlineData(1070)]
    [InlineData(1031)]
    [InlineData(2010)]
    public void What_is_in_a_soup_floats_half_under_its_surface_and_leaves_most_of_it_in_sight(int dishId)
    {
        var dish = Dishes.All.Single(dish => dish.Id == dishId);
        var pieces = Plating.Of(dish).ToList();
        var surface = pieces.Single(piece => piece.Material.Name.StartsWith("soup ")).Shape;
        // The underside of the surface shape serves as the water line for all depths measured
        // here.
        float level = surface.Min.Y;
        // Garnishes are left out because they need not dip into the soup.
        var foods = Ingredients.Foods.Where(food => !food.IsGarnish).Select(food => food.Name).ToHashSet();
        var floating = pieces.Where(piece => foods.Contains(piece.Material.Name)).Select(piece => piece.Shape).ToList();

        Assert.NotEmpty(floating);
        Assert.All(
            floating,
            piece => Assert.True(piece.Min.Y < level && piece.Max.Y > level, $"{piece.Min.Y} {level}")
        );
        // Footprints are bounding rectangles, and overlapping pieces count twice, so this
        // estimates the covered area from above.
        float covered = floating.Sum(piece => piece.Size.X * piece.Size.Z);
        Assert.InRange(covered / (surface.Size.X * surface.Size.Z), 0.02f, 0.5f);
    }

    /// <summary>
    /// The ids are found by plating the whole menu, so a new soup joins the theory by itself.
    /// </summary>
    public static TheoryData<int> Soups => [.. SoupDishes.Select(dish => dish.Id)];

    /// <summary>Every dish served as a soup: with its liquid in something deep.</summary>
    private static IEnumerable<Dish> SoupDishes =>
        Dishes.All.Where(dish => Plating.Of(dish).Any(piece => piece.Material.Name.StartsWith("soup ")));

    /// <summary>
    /// One texel stands for the whole surface, so two soups that agree at that point fail even if
    /// they differ elsewhere.
    /// </summary>
    [Fact]
    public void Every_soup_has_a_surface_of_its_own_colour() =>
        Assert.Distinct(
            SoupDishes.Select(dish =>
                Plating
                    .Of(dish)
                    .First(piece => piece.Material.Name.StartsWith("soup "))
                    .Material.MainTexture!.GetPixel(96, 96)
            )
        );

    [Theory]
    [MemberData(nameof(Soups))]
    public void In_a_soup_everything_is_cut_small_and_what_was_blended_into_it_is_mostly_sunk(int dishId)
    {
        var dish = Dishes.All.Single(dish => dish.Id == dishId);
        var pieces = Plating.Of(dish).ToList();
        var surface = pieces.Single(piece => piece.Material.Name.StartsWith("soup ")).Shape;
        float level = surface.Min.Y;
        var portions = Rehearsal.Of(dish);
        // The liquid has no food and puts a null in this set, which matches no name.
        var served = portions.Select(portion => portion.Food?.Name).ToHashSet();
        // A food counts as blended when it flavours the liquid but is not served as a portion
        // itself. Bacon that is both in the broth and on top is thus excluded.
        var blended = portions
            .Where(portion => portion.Food is null)
            .SelectMany(liquid => liquid.Flavours.Keys.OfType<Food>())
            .Where(food => !served.Contains(food.Name))
            .Select(food => food.Name)
            .ToHashSet();
        var garnishes = Ingredients.Foods.Where(food => food.IsGarnish).Select(food => food.Name).ToHashSet();
        var foods = Ingredients.Foods.Select(food => food.Name).Except(garnishes).ToHashSet();
        var inIt = pieces.Where(piece => foods.Contains(piece.Material.Name)).ToList();

        // The longer horizontal side is limited to 16% of the surface's width: on a surface 0.2
        // wide, a piece may measure up to 0.032.
        Assert.All(
            inIt,
            piece => Assert.InRange(MathF.Max(piece.Shape.Size.X, piece.Shape.Size.Z), 0, surface.Size.X * 0.16f)
        );
        var bits = inIt.Where(piece => blended.Contains(piece.Material.Name)).Select(piece => piece.Shape).ToList();
        // This holds both ways: a soup with blended foods shows at least five bits, and one
        // without any has an empty list, so both sides are false.
        Assert.Equal(blended.Count > 0, bits.Count >= 5);
        // The ratio is the share of a bit's height below the surface. With its bottom at 0.04, a
        // height of 0.05 and the level at 0.07, it is 0.03 / 0.05 = 0.6.
        Assert.All(bits, bit => Assert.InRange((level - bit.Min.Y) / bit.Size.Y, 0.55f, 0.9f));
    }
}
