/*
 * Checks the ingredient lists as a whole: unique ids and names, charring colours, and the geometry
 * of every food. The charring test groups sample foods by kind and reads the properties of their
 * first material through CharOf, then measures all foods with Brightness. The geometry test
 * compares each food's model with its collision hull.
 */
using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Game.Tests.Content.Pantry;

public class PantryTests
{
    [Fact]
    public void No_two_ingredients_share_an_id_or_a_name()
    {
        Assert.Distinct(Ingredients.All.Select(ingredient => ingredient.Id));
        Assert.Distinct(Ingredients.All.Select(ingredient => ingredient.Name));
    }

    [Fact]
    public void Each_kind_of_food_chars_in_a_way_of_its_own_to_a_colour_darker_than_it_cooks_to()
    {
        // Foods in one row must share a char colour and style, and no two rows may have the same
        // pair. Potato therefore stands with penne and chips, not with the other vegetables.
        Food[][] kinds =
        [
            [Meats.Steak, Meats.Bacon, Meats.Sausage, Meats.Drumstick],
            [Staples.Bread, Staples.Bun, Staples.Baguette],
            [Vegetables.Carrot, Vegetables.Onion, Vegetables.Broccoli, Vegetables.Tomato],
            [Fruit.Apple, Fruit.Strawberry, Fruit.Banana],
            [Seafood.Salmon, Seafood.Prawn],
            [Staples.Penne, Staples.Chips, Vegetables.Potato],
            [Staples.Egg],
            [Staples.Cheese],
            [Vegetables.Basil],
        ];

        // The inner Single fails when a kind holds two different pairs; the outer Distinct fails
        // when two kinds agree.
        Assert.Distinct(kinds.Select(kind => Assert.Single(kind.Select(CharOf).Distinct())));
        Assert.All(
            Ingredients.Foods,
            food =>
            {
                var material = food.Model.Materials[0];
                var cooked = material.GetTexture("_CookedTex")!;
                float lightest = 0;
                // Every eighth texel in both directions is enough to find a light spot, at 1/64 of
                // the reads.
                for (int y = 0; y < cooked.Height; y += 8)
                for (int x = 0; x < cooked.Width; x += 8)
                    lightest = MathF.Max(lightest, Brightness(cooked.GetPixel(x, y)));
                Assert.True(material.HasProperty("_CharStyle"), food.Name);
                // The upper bound is half the lightest cooked texel, capped at 0.25: a lightest of
                // 0.4 allows 0.2, while 0.8 allows 0.25 and not 0.4.
                Assert.InRange(Brightness(material.GetColor("_BurntColor")), 0.02f, MathF.Min(0.25f, lightest / 2));
            }
        );
    }

    private static (Color Char, Color Style) CharOf(Food food) =>
        (food.Model.Materials[0].GetColor("_BurntColor"), food.Model.Materials[0].GetColor("_CharStyle"));

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    [Fact]
    public void Every_food_is_a_closed_centred_solid_with_a_collider_of_its_size() =>
        Assert.All(
            Ingredients.Foods,
            food =>
            {
                var shape = food.Model.Shape;
                // Each vertex is reduced to the signs of its coordinates. All eight combinations
                // have to occur, so the origin lies within the food's extent on every axis.
                var octants = shape.Vertices.Select(v => (v.Position.X > 0, v.Position.Y > 0, v.Position.Z > 0));
                Assert.True(shape.IsWatertight && shape.Volume > 0);
                Assert.True(food.Hull.IsWatertight && food.Hull.Volume > 0);
                Assert.Equal(8, octants.Distinct().Count());
                // Distances cannot be negative, so a sum near zero means that both corners of the
                // two bounding boxes coincide.
                Assert.Equal(
                    0,
                    Vector3.Distance(shape.Min, food.Hull.Min) + Vector3.Distance(shape.Max, food.Hull.Max),
                    1e-5
                );
            }
        );
}
