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
    public void Every_food_is_a_closed_centred_solid_with_a_collider_of_its_size() =>
        Assert.All(
            Ingredients.Foods,
            food =>
            {
                var shape = food.Model.Shape;
                var octants = shape.Vertices.Select(v => (v.Position.X > 0, v.Position.Y > 0, v.Position.Z > 0));
                Assert.True(shape.IsWatertight && shape.Volume > 0);
                Assert.True(food.Hull.IsWatertight && food.Hull.Volume > 0);
                Assert.Equal(8, octants.Distinct().Count());
                Assert.Equal(
                    0,
                    Vector3.Distance(shape.Min, food.Hull.Min) + Vector3.Distance(shape.Max, food.Hull.Max),
                    1e-5
                );
            }
        );
}
