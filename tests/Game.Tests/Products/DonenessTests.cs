/*
 * Exercises ThermalGoodness on its own, without a kitchen. The tests feed it points step by step
 * through ChangeValues, or set them directly, then read back the average, the visual value or the
 * score against a recipe's wishes. Raw supplies the area that those calls work on.
 */
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using static Brindlemoor.Game.Products.GoodnesType;

namespace Brindlemoor.Game.Tests.Products;

public class DonenessTests
{
    /// <summary>
    /// Points rise by 1 a step to 100 and rest there through step 121. After that a step adds 0.5,
    /// so 161 steps give 100 + 40 x 0.5 = 120. By the same sum 400 steps would give 239.5, but the
    /// value stops at 200.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(119, 100)]
    [InlineData(121, 100)]
    [InlineData(161, 120)]
    [InlineData(400, 200)]
    public void Food_stays_done_through_its_grace_and_then_burns_at_the_slower_pace(int steps, float points)
    {
        var food = Raw(new() { underMultiplierFry = 1, overMultiplierFry = 0.5f });

        for (var step = 0; step < steps; step++)
            food.ChangeValues(1, ThermalFrying);

        Assert.Equal(points, food.GetAverageValue(ThermalFrying));
        Assert.Equal(points / 2, food.AverageVisualValue);
    }

    [Fact]
    public void Boiling_hardly_browns_and_microwaves_cook_at_its_pace()
    {
        var (boiled, microwaved) = (Raw(new() { underMultiplierBoil = 1 }), Raw(new() { underMultiplierBoil = 1 }));

        for (var step = 0; step < 30; step++)
        {
            // Only the boiling multiplier is set, yet both reach 30 x 3 = 90.
            boiled.ChangeValues(3, ThermalBoiling);
            microwaved.ChangeValues(3, ThermalMicrowave);
        }

        Assert.Equal((90, 51), (boiled.GetAverageValue(ThermalBoiling), boiled.Areas[0].VisualValue));
        Assert.Equal(90, microwaved.GetAverageValue(ThermalMicrowave));
    }

    /// <summary>
    /// Excess and unrequested points cost as much as missing ones: 150 for 100 gives 0.5, and 30
    /// unrequested boiling points give 0.7. With two wishes the total counts, (100 + 20) / (100 +
    /// 50) = 0.8.
    /// </summary>
    [Theory]
    [InlineData(80, 0, 100, null, 0.8f)]
    [InlineData(150, 0, 100, null, 0.5f)]
    [InlineData(100, 30, 100, null, 0.7f)]
    [InlineData(100, 20, 100, 50, 0.8f)]
    [InlineData(100, 0, 100, 0, 1)]
    [InlineData(0, 0, 0, 0, 0)]
    public void The_score_weighs_what_was_asked_for_and_subtracts_what_was_not(
        float fried,
        float boiled,
        float wantFried,
        int? wantBoiled,
        float score
    )
    {
        var food = Raw(new());
        food.Areas[0].SetPointValue(ThermalFrying, fried);
        food.Areas[0].SetPointValue(ThermalBoiling, boiled);
        List<GoodnessTypeValue> wanted = [new() { goodnesType = ThermalFrying, reqValue = wantFried }];
        // Null leaves boiling out of the wishes altogether, while 0 lists it with nothing
        // required.
        if (wantBoiled is { } points)
            wanted.Add(new() { goodnesType = ThermalBoiling, reqValue = points });

        Assert.Equal(score, food.GetScoreValue(wanted, fromVisual: false), 1e-5);
    }

    private static ThermalGoodness Raw(ThermalGoodness doneness)
    {
        doneness.CreateArea(defaultArea: true);
        return doneness;
    }
}
