/*
 * Cuts food in a running kitchen and checks that what the whole held is shared out among its
 * pieces. The constructor starts the kitchen, and xUnit builds the class afresh for every test
 * case, so no test sees another's props. A test places food, reads what it needs from the whole,
 * calls CutAcross and compares the pieces with those readings. Readings come before the cut
 * because afterwards the whole can no longer supply them.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Products;

public class CuttingTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    public CuttingTests() => Start();

    [Fact]
    public void Every_food_keeps_its_weight_flavour_and_place_however_often_it_is_cut()
    {
        foreach (var food in Ingredients.Foods.Where(food => food.Cuttable))
        {
            var whole = Props.Place(food, Spot + Vector3.Up * 0.5f);
            whole.stats.takenFlavours[Spices.Salt.Id] = 200;
            whole.virtualProductPartStats.Add(Props.PortionOf(Spices.Salt, 3));
            // Both are read before the first cut. The bounds get 0.001 of slack so that rounding
            // at a cut face does not count as leaving the space.
            var (space, mass) = (whole.myRenderer.Bounds.Expanded(0.001f), whole.PhysicsController.MoveRigidbody.Mass);

            List<ProductPart> pieces = [whole];
            // A piece that gives no two halves stays in the list as it is. One food therefore ends
            // as at most 2 x 2 x 2 x 2 = 16 pieces, and the lower bound of 4 leaves room for
            // random cuts that miss or are refused.
            for (var round = 0; round < 4; round++)
                pieces =
                [
                    .. pieces.SelectMany(piece =>
                        piece.CutAcross(Rng.OnUnitSphere) is [_, _] halves ? halves : [piece]
                    ),
                ];

            Assert.InRange(pieces.Count, 4, 16);
            Assert.Equal(food.Grams, pieces.Sum(piece => piece.stats.quantity), 0.01);
            Assert.Equal(mass, pieces.Sum(piece => piece.PhysicsController.MoveRigidbody.Mass), 1e-4);
            Assert.Equal(200, pieces.Sum(piece => piece.stats.takenFlavours[Spices.Salt.Id]), 0.1);
            // Single also demands that a piece carries exactly one salt record, so the 3 put on
            // the whole must be split and not copied.
            Assert.Equal(3, pieces.Sum(piece => Assert.Single(piece.virtualProductPartStats).quantity), 0.01);
            Assert.All(pieces, piece => Assert.True(piece.virtualProductPartStats[0].quantity > 0));
            Assert.All(
                pieces,
                piece =>
                    Assert.True(
                        space.Contains(piece.myRenderer.Bounds.Min) && space.Contains(piece.myRenderer.Bounds.Max)
                    )
            );
            // The next food is placed on the same spot, so these pieces have to be gone first.
            pieces.ForEach(piece => piece.SceneObject.Destroy());
            Game.Step();
        }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.089f)]
    [InlineData(0.08f)]
    public void A_miss_a_graze_or_a_sliver_leaves_the_food_whole_and_cuttable(float offset)
    {
        var carrot = Props.Place(Vegetables.Carrot, Spot + Vector3.Up * 0.1f);

        Assert.Empty(carrot.CutAcross(Vector3.Right, offset));
        Game.Step();

        Assert.Equal([carrot], Scene.FindAll<ProductPart>());
        // A cut through the middle still works, and a count of 1 on both halves shows that the
        // refused cut was not counted.
        Assert.Equal([1, 1], carrot.CutAcross(Vector3.Right).Select(piece => piece.Sliceable!.CutCount));
    }

    [Fact]
    public void Pieces_stay_in_their_vessel_and_cook_on_from_where_the_whole_was()
    {
        var pan = Props.Place(Cookware.FryingPan, Spot);
        var sausage = pan.Put(Meats.Sausage);
        Props.Burner(Spot);
        Game.Run(10);
        var (before, warmth) = (sausage.Points(GoodnesType.ThermalFrying), sausage.Temperature);

        var pieces = sausage.CutAcross(Vector3.Right);
        Assert.All(pieces, piece => Assert.True(piece.PhysicsController.myContainsTrigger.Exists()));
        Game.Run(9);

        Assert.Equal(pieces, pan.Parts);
        Assert.Equal(Meats.Sausage.Grams, pan.Hold.partsTotalMass);
        // Both halves go on from the whole's points. A half that began again at zero would fall
        // short by the amount in before.
        Assert.All(pieces, piece => Assert.Equal(before + 20, piece.Points(GoodnesType.ThermalFrying), 1.0));
        Assert.All(pieces, piece => Assert.True(piece.Temperature > warmth));
    }

    [Fact]
    public void Halves_of_two_sided_food_cook_apart_and_their_cut_faces_show_each_side()
    {
        var pan = Props.Place(Cookware.FryingPan, Spot);
        var steak = pan.Put(Meats.Steak);
        // With both channels on, the new face carries colour and second UV, which is what the
        // colour checks below read.
        steak.SceneObject.Add(
            new Sliceable
            {
                channelUV2 = true,
                channelColor = true,
                infillers =
                [
                    new() { material = steak.myRenderer.SharedMaterial!, regionForInfill = FoodModel.FleshRegion },
                ],
            }
        );
        Props.Burner(Spot);
        Game.Run(Meats.Steak.FryingSeconds);

        var halves = steak.CutAcross(Vector3.Right);
        var (stays, leaves) = (halves[0], halves[1]);
        var mesh = stays.PartMesh;
        // Picks the cut face of the half: vertices on its +X side whose normals point along +X.
        var face = Enumerable
            .Range(0, mesh.VertexCount)
            .Where(i => mesh.Normals[i].X > 0.99f && mesh.Positions[i].X > 0)
            .ToList();
        // The lowest vertex lay against the hot pan and the highest on the raw top, so one face
        // has to show two colours.
        Assert.Equal(Color.Green, mesh.Colors[face.MinBy(i => mesh.Positions[i].Y)]);
        Assert.Equal(Color.Red, mesh.Colors[face.MaxBy(i => mesh.Positions[i].Y)]);

        // Lifted off the heat, this half must stay at 95 to 100 while the one in the pan passes
        // 115.
        leaves.Hold(Spot + Vector3.Up, Quaternion.Identity);
        Game.Run(20);

        Assert.InRange(stays.Points(GoodnesType.ThermalFrying), 115, 130);
        Assert.InRange(leaves.Points(GoodnesType.ThermalFrying), 95, 100);
    }
}
