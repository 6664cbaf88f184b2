/*
 * Scores portions of potato against one set of wishes for seasoning and weight. Potato builds a
 * portion with chosen flavours, and TasteGoodness or GetTechnicalScore rates it against the shared
 * salted requirements. The constructor starts the kitchen first, since the balance values come
 * from Constants.Me. A last test covers how flavour is taken up by a portion that weighs nothing.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;
using Reason = Brindlemoor.Game.Recipes.ComponentDetailedScore.TasteFaultReason;

namespace Brindlemoor.Game.Tests.Products;

public class TasteTests : KitchenTest
{
    private static readonly int Salt = Spices.Salt.Id;

    /// <summary>
    /// Taste limits are per gram. For 100 grams the target is 200 of salt, the perfect band 150 to
    /// 250, the good band 100 to 300, and the eatable band ends at 450.
    /// </summary>
    private readonly DishComponentQualityRequirements salted = new()
    {
        productID = Vegetables.Potato.Id,
        smallTechnicalLimit = new(50, 100),
        bigTechnicalLimit = new(30, 150),
        possibleWantedTastes = [Liquids.Water.Id],
        tasteRequirements =
        [
            new()
            {
                productID = Salt,
                targetTasteValuePerGram = 2,
                targetTastePerfectRangeOverPerGram = 0.5f,
                targetTastePerfectRangeUnderPerGram = 0.5f,
                targetTasteGoodRangeOverPerGram = 1,
                targetTasteGoodRangeUnderPerGram = 1,
                targetTasteEatableRangeOverPerGram = 2.5f,
                targetTasteEatableRangeUnderPerGram = 2.5f,
            },
        ],
    };

    public TasteTests() => Start();

    [Fact]
    public void Seasoning_scores_by_the_band_that_it_falls_in()
    {
        var balance = Constants.Me.dishCompInfos;
        // Fixes the multipliers so that the expected scores do not hang on the game's own balance.
        var (perfect, good, eatable) = (0.9f, 0.7f, 0.4f);
        (balance.perfectRangeMultiplier, balance.goodRangeMultiplier) = (perfect, good);
        balance.eatableRangeMultiplier = eatable;
        (float Salt, float Score, Reason? Fault)[] cases =
        [
            (200, 1, null),
            (225, (1 + perfect) / 2, Reason.LittleTooMuch),
            (275, float.Lerp(perfect, good, 0.75f), Reason.AverageTooMuch),
            (451, 0, Reason.CompletelyTooMuch),
            (175, (1 + perfect) / 2, Reason.LittleTooLow),
            (120, good, Reason.AverageTooLow),
            (0, eatable, Reason.HiglyTooLow),
        ];

        foreach (var (salt, score, fault) in cases)
        {
            Assert.Equal(score, Potato(100, (Salt, salt)).TasteGoodness(salted, out var faults), 1e-4);
            // The cast to a nullable makes an empty list give null and not the first enum value.
            // SingleOrDefault also fails if a portion reports two faults.
            Assert.Equal(fault, faults.Select(each => (Reason?)each.Reason).SingleOrDefault());
        }
    }

    [Fact]
    public void Other_flavours_are_tolerated_resented_or_fatal()
    {
        var balance = Constants.Me.dishCompInfos;

        // The same 900 is harmless as water, which is listed in possibleWantedTastes, and
        // penalised as sugar, which is not. A toxic taste brings the score to 0 with an amount of
        // 1.
        Assert.Equal(1, Potato(100, (Salt, 200), (Liquids.Water.Id, 900)).TasteGoodness(salted, out _));
        Assert.Equal(
            balance.unwantedUnacceptableMultiplier,
            Potato(100, (Salt, 200), (Spices.Sugar.Id, 900)).TasteGoodness(salted, out _)
        );
        Assert.Equal(0, Potato(100, (Salt, 200), (balance.toxicTastesIds[0], 1)).TasteGoodness(salted, out _));
        // 100 grams still lies within the small limit, 120 only within the big one, and 151 is
        // just past both.
        Assert.Equal([1, 0.5f, 0], ((float[])[100, 120, 151]).Select(grams => Potato(grams).GetTechnicalScore(salted)));
    }

    [Fact]
    public void Flavour_that_nothing_can_share_in_is_not_taken()
    {
        var (crumb, onion) = (Potato(0), Vegetables.Onion.Id);

        crumb.TakeFlavours(
            new() { [onion] = 50 },
            new() { [onion] = 5 },
            new() { [onion] = 110 },
            ownQuantity: 0,
            totalMass: 110
        );

        // A share of 0 out of 110 must leave no entry at all, not an entry of zero.
        Assert.Empty(crumb.takenFlavours);
    }

    private static ProductPartStats Potato(float grams, params (int Id, float Amount)[] flavours)
    {
        var potato = Props.PortionOf(Vegetables.Potato, grams);
        potato.takenFlavours = flavours.ToDictionary();
        return potato;
    }
}
