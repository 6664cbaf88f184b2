using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;

namespace Brindlemoor.Game.Tests.Content.Recipes;

public class PlatingTests
{
    [Fact]
    public void A_blended_soup_shows_pieces_of_what_was_blended_and_keeps_what_is_served_in_it()
    {
        var shown = Plating.Of(SignatureDishes.MushroomSoup).Select(piece => piece.Material.Name).ToHashSet();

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
        float level = surface.Min.Y;
        var foods = Ingredients.Foods.Where(food => !food.IsGarnish).Select(food => food.Name).ToHashSet();
        var floating = pieces.Where(piece => foods.Contains(piece.Material.Name)).Select(piece => piece.Shape).ToList();

        Assert.NotEmpty(floating);
        Assert.All(
            floating,
            piece => Assert.True(piece.Min.Y < level && piece.Max.Y > level, $"{piece.Min.Y} {level}")
        );
        float covered = floating.Sum(piece => piece.Size.X * piece.Size.Z);
        Assert.InRange(covered / (surface.Size.X * surface.Size.Z), 0.02f, 0.5f);
    }
}
