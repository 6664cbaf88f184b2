using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Balance;

/// <summary>The resource "consts": the numbers that scoring, fame and wear are tuned by.</summary>
public static class BalanceConstants
{
    private const int HalfStars = 10;

    private static readonly int[] FameThresholds = [0, 100, 300, 700, 1400, 2500];

    /// <summary>In premium coins, by level of a surface's finish: the first is the room's own and costs nothing.</summary>
    public static readonly int[] DecorationPrices = [0, 40, 70, 100];

    public static void Register() => Resources.Register(Constants.ResourcePath, Build);

    private static Constants Build() =>
        new()
        {
            pointsToStars = StarBands(),
            recipeInfos = Statuses(),
            dishCompInfos = Tastes(),
            fluidInfos = Fluids(),
            fameInfos = [.. FameThresholds.Select(FameLevel)],
            // A new player's experience level is 0, so the table starts there: the HUD's bar needs the level's row.
            expInfos =
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(level => new ExpInfo
                    {
                        level = level,
                        minExp = 50 * level * (level + 1),
                        newRecipesCount = 1,
                    }),
            ],
            contestInfos = Contests(),
            decorationCosts =
            [
                .. Enum.GetValues<DecorationType>()
                    .Select(surface => new Constants.DecorationCost(surface, DecorationPrices)),
            ],
            LevelsDefinition = [.. MetaData.levelDef.Select(row => row._value)],
            UpgradeableUtensilsDefinitions = [.. MetaData.equipments.Select(Upgradeable)],
            SmellOfBurningID = UnstockedProducts.SmellOfBurning,
            PowerNeededToMakeDamage = 2,
            MassNeededToMakeDamage = 0.4f,
            notificationActiveTime = 5000,
            qualityWeight = 0.8f,
            realizationTimeWeight = 0.2f,
            // The digest that it keys is never checked, so it is no secret.
            saveSalt = [.. "Brindlemoor"u8],
        };

    /// <summary>A score is rounded to the nearest half-star. The tenth band, nine half-stars, is where a family's bonus tip begins.</summary>
    private static List<Constants.PointsToStar> StarBands() =>
        [
            .. Enumerable
                .Range(0, HalfStars + 1)
                .Select(stars => new Constants.PointsToStar(
                    stars,
                    (stars - 0.5f) / HalfStars,
                    (stars + 0.5f) / HalfStars
                )),
        ];

    /// <summary>Doneness runs from 0 to 200 and is right at 100. Seasoning is judged by its score, so it never reads as too much.</summary>
    private static RecipeInfos Statuses() =>
        new()
        {
            semiRaw = new(40, 80),
            perfect = new(80, 125),
            tooMuch = new(125, 165),
            semiBland = new(0.4f, 0.8f),
            perfectSpice = new(0.8f, 1),
            tooSpicy = new(1, 1.5f),
            overtimeFeedCount = 3,
            dishOverFeedCount = 3,
            dishDangerousFeedCount = 3,
        };

    private static DishComponentInfos Tastes() =>
        new()
        {
            toxicTastesIds = [UnstockedProducts.Soap, UnstockedProducts.SmellOfBurning],
            perfectRangeMultiplier = 1,
            goodRangeMultiplier = 0.7f,
            eatableRangeMultiplier = 0.4f,
            unwantedInsignificantRatio = 0.1f,
            unwantedNoticableRatio = 0.3f,
            unwantedUnacceptableRatio = 1,
            unwantedInsignificantMultiplier = 1,
            unwantedNoticableMultiplier = 0.75f,
            unwantedUnacceptableMultiplier = 0.4f,
            unwantedProductsQuantitySmall = 25,
            unwantedProductsQuantityLarge = 150,
            unwantedProductsQuantitySmallMultiplier = 0.9f,
            unwantedProductsQuantityLargeMultiplier = 0.5f,
        };

    private static FluidInfos Fluids() =>
        new()
        {
            MixtureID = UnstockedProducts.Mixture,
            CreamID = UnstockedProducts.Cream,
            DressingID = UnstockedProducts.Dressing,
            SoupID = UnstockedProducts.Soup,
            CreamRatio = 0.55f,
            DressingRatio = 0.4f,
            SoupRatio = 0.15f,
            SoupBases = [Liquids.Water.Id, Liquids.Stock.Id],
            sinkWarmWaterTemperature = 55,
            StartingFluidsTemperature = 20,
            tasteContentValue = 2,
        };

    private static FameInfo FameLevel(int minFame, int level) =>
        new()
        {
            level = level,
            minFame = minFame,
            fameAdd = [-1, -0.8f, -0.6f, -0.4f, -0.2f, 0, 0.2f, 0.4f, 0.6f, 0.8f, 1],
            tipAdd = [0, 0, 0, 0, 0, 0, 1, 2, 4, 7, 10],
            socialGroup =
            [
                .. Enumerable.Repeat(ESocialGroup.red, 3),
                .. Enumerable.Repeat(ESocialGroup.orange, 2),
                ESocialGroup.yellow,
                ESocialGroup.grey,
                ESocialGroup.blue,
                ESocialGroup.green,
                ESocialGroup.green,
                ESocialGroup.pink,
            ],
            recipeProfitMultiplier = 1 + 0.1f * level,
            recipeBackupTime = 120,
            realizationOverMultiplier = 0.005f,
            dayTimeInRealMinutes = 30,
            eventsActive = level > 0,
            maxEventsNo = level,
            yelperMinLevel = (RecipeLevel)(level / 2),
            familyDishes = level < 3 ? 2 : 3,
            familyEventChance = 0.1f * level,
            familyEventTimeWindow = 60,
            firstRecipeMin = 5,
            firstRecipeMax = 15,
            nextRecipeMode = NextRecipeMode.SECONDS_AFTER,
            nextRecipeMin = 20 - 3 * level,
            nextRecipeMax = 40 - 5 * level,
        };

    private static ContestsInfos Contests() =>
        new()
        {
            minDifferentInterval = 3,
            minSameInterval = 6,
            minGoldStatueLeftInterval = 4,
            allGoldsAchievedInterval = 10,
            contestsChance = 0.35f,
            ratRewardID = 1000,
            // The ranking counts out of 5, and the critic's dish also swells the divisor by one: a flawless day of
            // three dishes scores 4, one of two 3.75.
            firstPlace = 3.5f,
            firstPlaceRange = 0.15f,
            secondPlace = 3f,
            secondPlaceRange = 0.2f,
            thirdPlace = 2.5f,
            thirdPlaceRange = 0.25f,
            jurorWeight = 2,
        };

    private static UpgradeableUtensilDefinition Upgradeable(MetaDataTypes.Equipments row) =>
        new()
        {
            Type = row.type == MetaDataTypes.Equipments.eType.tool ? UtensilType.Tool : UtensilType.Container,
            Id = row.iD,
            Prices = [.. row.prices],
        };
}
