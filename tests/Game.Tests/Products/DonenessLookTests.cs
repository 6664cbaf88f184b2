/*
 * Compares two ways of showing doneness: the material prepared for pictures and the vertex data of
 * a steak in the kitchen. The test sets the steak's frying points directly, decodes a stage from
 * its vertices and expects the material's _Stage in all of them.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Products;

public class DonenessLookTests : KitchenTest
{
    /// <summary>The gallery and the dish pictures paint food at the stage that the food in the kitchen shows.</summary>
    [Theory]
    [InlineData(ThermalGoodness.Done, 1.5f, 1.8f)]
    [InlineData(ThermalGoodness.Burnt, 2.99f, 3)]
    public void Food_given_a_doneness_shows_it_at_once_and_as_its_pictures_do(float points, float least, float most)
    {
        Start();
        var material =
            points == ThermalGoodness.Burnt
                ? Prepared.MaterialAt(Meats.Steak, points)
                : Prepared.MaterialOf(Meats.Steak, CookingMethod.Fry);
        var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.Position + Vector3.Up * 0.03f);
        Game.Step();

        // No game step follows before the mesh is read, so SetDoneness itself must repaint it.
        steak.SetDoneness(GoodnesType.ThermalFrying, points);

        var mesh = steak.PartMesh;
        var stages = mesh.Colors.Select((step, vertex) => new DonenessLook(step, mesh.Uv2[vertex]).Stage).ToList();
        // Bounding the material's stage first keeps two equally wrong stages from passing as a
        // match.
        Assert.InRange(material.GetFloat("_Stage"), least, most);
        Assert.All(stages, stage => Assert.Equal(material.GetFloat("_Stage"), stage, 0.01f));
    }
}
