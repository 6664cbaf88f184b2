/*
 * Checks how an order turns the food on its plate into scores for doneness, taste, temperature and
 * technique, and how the total becomes a reaction. The tests of whole dishes take an order from
 * Order, put food at the plating spot and hand it over through CheckoutStand.AssignProductToDish,
 * either directly or through Plated. They read Score before a component's final scores, and a new
 * test should keep that order. The temperature rule, the penalty for stray food and the critic's
 * markdown are called directly, with their numbers laid out in tables.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Recipes;

public sealed class ScoringTests : OrderTest
{
    /// <summary>
    /// The last three columns are the expected doneness, taste and temperature scores. A null there
    /// means lowered but not lost, so the unseasoned steak must keep its 1 for doneness and
    /// temperature while its taste lands between 0 and 0.7.
    /// </summary>
    [Theory]
    [InlineData("faultless", 100, 2, 80, 1, 1, 1)]
    [InlineData("raw", 0, 2, 80, 0, 0, 1)]
    [InlineData("burnt", 200, 2, 80, 0, 0, 1)]
    [InlineData("unseasoned", 100, 0, 80, 1, null, 1)]
    [InlineData("cold", 100, 2, 20, 1, 1, null)]
    public void EachFaultOfASteakLowersItsOwnScore(
        string fault,
        float points,
        float salt,
        float degrees,
        int? doneness,
        int? taste,
        int? temperature
    )
    {
        var order = Order();
        var steak = Plated(order, Meats.Steak).Single();
        steak.stats.thermalGoodness.SetPointsAndLook(GoodnesType.ThermalFrying, points);
        steak.AddTasteToProduct(Props.PortionOf(Spices.Salt, salt), salt);
        steak.Temperature = degrees;

        // Score is read first because the component's final scores below are taken as they stand
        // after that reading.
        float score = order.Score;

        var component = order.dishComponents[0];
        // A faultless steak may miss 1 by a hundredth at most, and one fault of any listed kind
        // must cost the whole dish at least 0.08.
        Assert.InRange(score, fault == "faultless" ? 0.99f : 0, fault == "faultless" ? 1 : 0.92f);
        AssertScore(doneness, component.FinalThermalScore);
        AssertScore(taste, component.FinalTasteScore);
        AssertScore(temperature, component.FinalTemperatureScore);

        // No expected value stands for a score that is clearly lowered without being lost.
        static void AssertScore(int? expected, float actual) =>
            Assert.InRange(actual, expected - 0.01f ?? 0, expected + 0.01f ?? 0.7f);
    }

    [Fact]
    public void A_steak_scores_best_cooked_on_both_sides_and_less_for_each_side_left_raw()
    {
        (string Name, float Lower, float Upper, int Drops)[] steaks =
        [
            ("both sides done", 100, 100, 0),
            ("both sides done, dropped eight times", 100, 100, 8),
            ("one side half done", 100, 50, 0),
            ("one side raw", 100, 0, 0),
            ("one side burnt, the other raw", 200, 0, 0),
            ("burnt", 200, 200, 0),
            ("raw", 0, 0, 0),
        ];
        // A fresh order is served for each row, so no steak can influence the score of another.
        // The names serve as keys and must stay distinct, or ToDictionary throws.
        var scores = steaks.ToDictionary(steak => steak.Name, steak => Served(steak.Lower, steak.Upper, steak.Drops));

        Assert.Equal(1, scores["both sides done"], tolerance: 0.01);
        // Nothing in the rules of a dish looks at where the food has been.
        Assert.Equal(scores["both sides done"], scores["both sides done, dropped eight times"], tolerance: 0.001);
        // The margins of 0.1 keep the ranking from passing on rounding alone: a half done side
        // must cost a visible amount, and a raw one as much again.
        Assert.True(scores["both sides done"] > scores["one side half done"] + 0.1f);
        Assert.True(scores["one side half done"] > scores["one side raw"] + 0.1f);
        Assert.True(scores["one side raw"] > scores["burnt"], $"{scores["one side raw"]} against {scores["burnt"]}");
        Assert.InRange(scores["one side raw"], 0.5f, 0.8f);
        Assert.InRange(scores["burnt"], 0, 0.6f);
        // A burnt side and a raw one do not make a done steak between them.
        Assert.InRange(scores["one side burnt, the other raw"], 0, 0.1f);
        Assert.InRange(scores["raw"], 0, 0.6f);

        float Served(float lower, float upper, int drops)
        {
            var order = Order();
            var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.At(0, 0.04f, 0));
            // With zero drops the loop is skipped and the steak goes straight to the plate.
            for (int drop = 0; drop < drops; drop++)
            {
                // The steak is let go 0.3 up and away from the plating spot, then unfrozen so that
                // it really falls. The height check after one second proves that it landed,
                // without which the comparison of dropped and undropped steaks would show nothing.
                steak.Transform.Position = new(KitchenPlan.PlatingSpot.Position.X, 0.3f, 1.2f);
                steak.PhysicsController.SetFrozen(false);
                Game.Run(1);
                Assert.InRange(steak.Transform.Position.Y, 0, 0.1f);
            }
            steak.Transform.Position = KitchenPlan.PlatingSpot.At(0, 0.04f, 0);
            Game.Step(2);
            // The two sides are set one by one, since setting the whole product at once could not
            // make one side raw and the other burnt. This comes after the drops, so that time
            // spent falling cannot alter the values under test.
            var sides = steak.stats.thermalGoodness.areas;
            Assert.Equal(2, sides.Count);
            sides[0].SetPointValue(GoodnesType.ThermalFrying, lower);
            sides[1].SetPointValue(GoodnesType.ThermalFrying, upper);
            steak.AddTasteToProduct(Props.PortionOf(Spices.Salt, 2), 2);
            steak.Temperature = 80;
            Assert.True(CheckoutStand.Me.AssignProductToDish(steak, order));
            return order.Score;
        }
    }

    /// <summary>What a beginner is told of a salted steak fried in the pan for so long on each side.</summary>
    [Theory]
    [InlineData(10, 0, SummaryReaction.Neutral)]
    [InlineData(30, 0, SummaryReaction.Good)]
    [InlineData(30, 30, SummaryReaction.Excelent)]
    public void A_steak_fried_on_one_side_only_is_never_called_delicious(
        float firstSide,
        float secondSide,
        SummaryReaction told
    )
    {
        var order = Order();
        var spot = KitchenPlan.PlatingSpot.Position;
        var steak = Props.Place(Cookware.FryingPan, spot).Put(Meats.Steak);
        Props.Burner(spot, heat: 2);
        steak.AddTasteToProduct(Props.PortionOf(Spices.Salt, 2), 2);

        Game.Run(firstSide);
        // Half a turn about the X axis, applied on top of the present rotation, brings the upper
        // side down onto the pan. With a second time of 0 the steak is turned but gets no more
        // heat.
        steak.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI) * steak.Transform.Rotation;
        Game.Run(secondSide);
        Assert.True(CheckoutStand.Me.AssignProductToDish(steak, order));

        // The reaction is drawn from the score after the adjustment for the player's level, not
        // from the raw score. The one-sided steak therefore has to stay below Excelent even with
        // that adjustment.
        float lifted = SummaryRewards.AdjustTasteScoreByLevel(order.Score, Stats.GetLevel());
        Assert.Equal(told, SummaryRewards.ConvertScoreToReaction(lifted));
    }

    /// <summary>
    /// Two tomatoes halved twice earn the full technique score and two left whole earn nothing. One
    /// tomato, properly cut, earns 0.5, as half the amount is there.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 2, 0.5)]
    public void TheCutAndTheAmountMakeTheTechniqueScore(int tomatoes, int halvings, float technique)
    {
        var order = Order(SecondRecipe);
        // The offset of 0.2 for each tomato keeps the second from being placed inside the first.
        for (int i = 0; i < tomatoes; i++)
            Plated(order, Vegetables.Tomato, halvings, i * 0.2f);

        _ = order.Score;

        Assert.Equal(technique, order.dishComponents[0].FinalTechnicalScore, tolerance: 0.02);
    }

    [Fact]
    public void TwoOrdersOfOneRecipeDoNotSeeEachOthersFood()
    {
        var (first, second) = (Order(), Order());

        Plated(first, Meats.Steak);

        // The template is counted along with both orders, which shows that plating food for an
        // order does not write back into the recipe it was made from.
        Assert.Equal(
            [1, 0, 0],
            new[] { first, second, Template(FirstRecipe) }.Select(recipe => recipe.CompletedComponentsCount)
        );
        Assert.Equal(0, second.Score);
        // The empty order must name the steak as its worst technique even though the other order
        // already has one.
        Assert.Equal(Meats.Steak.Id, second.mistakes!.worstTechnicalComponent!.Worst3Technics.Single().Id);
    }

    [Fact]
    public void TemperatureScoresHaveNoHoleAtFreezingOrBoiling()
    {
        var order = Order();
        var steak = Plated(order, Meats.Steak).Single();
        // One order and one steak serve all cases; only the rule and the steak's temperature are
        // rewritten before each, so the cases do not depend on their order.
        var rule = order.dishComponents[0].qualityRequirements[0];
        (bool AtLeast, float Wanted, float Served, float Score)[] cases =
        [
            (true, 60, 30, 0.5f),
            (true, 60, 60, 1),
            (false, 5, 52.5f, 0.5f),
            (true, 0, 0, 1),
            (true, 0, -5, 0),
            (false, 100, 100, 1),
            (false, 100, 101, 0),
        ];

        foreach (var (atLeast, wanted, served, score) in cases)
        {
            (rule.checkGoodOrGreater, rule.goodTemperature, steak.PhysicsController.temperature) = (
                atLeast,
                wanted,
                served
            );
            Assert.Equal(score, order.dishComponents[0].TemperatureGoodness(out _), tolerance: 0.001);
        }
    }

    /// <summary>
    /// Four times the stray food, 20 against 5, costs 144 times as much in an unheated dish. In a
    /// fully heated one, 5 of raw stray costs 0.1, but the same 5 cooked falls back to 0.0025. The
    /// last row shows that the penalty is not capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0.0025)]
    [InlineData(0, 20, 0, 0.36)]
    [InlineData(100, 5, 0, 0.1)]
    [InlineData(100, 5, 5, 0.0025)]
    [InlineData(100, 20, 0, 1)]
    [InlineData(60, 20, 0, 1.11)]
    public void StrayFoodCostsMoreWhenItIsRawInACookedDish(
        float heated,
        float stray,
        float cookedStray,
        float penalty
    ) => Assert.Equal(penalty, new UnrequestedFood(100, heated, stray, cookedStray).Penalty, tolerance: 0.0001);

    [Fact]
    public void ACriticMarksDownOnlyWhatFallsShortOfTheKitchensFame()
    {
        // At fame 2 a score of 0.6 is cut to 0.432, which is 72 percent of it, while 0.71 comes
        // back exactly, hence no tolerance there.
        Stats.fameLevel = 2;
        Assert.Equal(0.432, CriticRule.Apply(0.6f), tolerance: 0.0001);
        Assert.Equal(0.71f, CriticRule.Apply(0.71f));

        Stats.fameLevel = 5;
        Assert.Equal(0.89f, CriticRule.Apply(0.89f));
    }

    /// <summary>
    /// Places the food, chops it and assigns every piece to the order, failing if one is refused.
    /// With no halvings the steak stays in one piece, which callers rely on when they use Single.
    /// </summary>
    private List<ProductPart> Plated(Recipe order, Food food, int halvings = 0, float offset = 0)
    {
        var pieces = Game.Chop(Props.Place(food, KitchenPlan.PlatingSpot.At(offset, 0.04f, 0)), halvings);
        Assert.All(pieces, piece => Assert.True(CheckoutStand.Me.AssignProductToDish(piece, order)));
        return pieces;
    }
}
