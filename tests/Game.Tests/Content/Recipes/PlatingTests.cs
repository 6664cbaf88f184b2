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
}
