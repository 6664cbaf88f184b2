using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Stores;

/// <summary>The catalogue: how each ingredient cooks, tastes and colours a fluid.</summary>
public static class ProductGroups
{
    /// <summary>The heat of an appliance at full power, which all cooking times are given for.</summary>
    public const float FullHeat = 2;

    /// <summary>Where every food's look passes from raw to cooked, to browned and to burnt.</summary>
    public static readonly IReadOnlyList<float> VisualSteps = [0, 55, 125, ThermalGoodness.Burnt];

    private const float BottleMillilitres = 1000;
    private const float ShakerGrams = 100;

    /// <summary>Lets the floor show through, until something cloudy is mixed in.</summary>
    private const float ClearAlpha = 0.945f;
    private const int PiecesInCarton = 60;

    // How readily a kind passes its flavour on: food to the fluid around it, and what is in a fluid to the food.
    private const float FoodReadiness = 0.15f;
    private const float SpiceReadiness = 1.5f;
    private const float CondimentReadiness = 0.3f;
    private const float BrothReadiness = 0.02f;

    /// <summary>A new entry for every ingredient, and for what only comes about in the kitchen.</summary>
    public static List<ProductGroup> All() =>
        [
            .. Ingredients.All.Select(Of),
            Brew(UnstockedProducts.Mixture, "Mixture", "#C9A66B"),
            Brew(UnstockedProducts.Soup, "Soup", "#D9822B"),
            Brew(UnstockedProducts.Dressing, "Dressing", "#C8B24A"),
            Brew(UnstockedProducts.Cream, "Puree", "#E9C98A"),
            Brew(UnstockedProducts.Soap, "Soap", "#5CC48A"),
            new()
            {
                id = UnstockedProducts.SmellOfBurning,
                stats = Stats(Palette.Charcoal, 0, 0, _ => Liquid.SimmeringSeconds),
            },
        ];

    public static ProductGroup Of(Ingredient ingredient) =>
        ingredient switch
        {
            Food food => Of(food),
            Liquid liquid => Of(liquid),
            _ => Of((Spice)ingredient),
        };

    private static ProductGroup Of(Food food)
    {
        var stats = Stats(
            food.Color,
            food.IsDispensed ? food.Grams * PiecesInCarton : food.Grams,
            FoodReadiness,
            food.SecondsTo
        );
        stats.maxMinCutQ = food.SmallestCutGrams;
        return new()
        {
            id = food.Id,
            stats = stats,
            icon = Icon(food.Name, () => food.Model),
        };
    }

    private static ProductGroup Of(Liquid liquid)
    {
        var stats = Stats(
            liquid.Color,
            BottleMillilitres,
            liquid.IsCondiment ? CondimentReadiness : BrothReadiness,
            _ => Liquid.SimmeringSeconds
        );
        stats.addColorWeight = liquid.ColorWeight;
        if (liquid.IsOil || liquid == Liquids.Water || liquid == Liquids.Stock)
            stats.color = liquid.Color.WithAlpha(ClearAlpha);
        stats.fluidGoodnesType = liquid.IsOil ? GoodnesType.ThermalFrying : GoodnesType.ThermalBoiling;

        // What is measured by the jug runs off food, or a pot of potatoes would drink its water.
        stats.onProductCapPerMilliliter = liquid.IsCondiment ? 1 : 0;
        return new()
        {
            id = liquid.Id,
            fluid = true,
            stats = stats,
            icon = Icon(liquid.Name, () => liquid.Bottle.Closed),
        };
    }

    private static ProductGroup Of(Spice spice)
    {
        var stats = Stats(spice.Color, ShakerGrams, SpiceReadiness, _ => Liquid.SimmeringSeconds);
        (stats.addColorWeight, stats.onProductCapPerMilliliter) = (0.5f, 1);
        return new()
        {
            id = spice.Id,
            spice = true,
            stats = stats,
            icon = Icon(spice.Name, () => spice.Shaker.Closed),
        };
    }

    private static ProductGroup Brew(int id, string name, string colour) =>
        new()
        {
            id = id,
            fluid = true,
            stats = Stats(Color.Hex(colour), BottleMillilitres, readiness: 1, _ => Liquid.SimmeringSeconds),
            icon = Icon(
                name,
                () =>
                    [
                        .. Vessels.Tableware.Bowl.Model,
                        .. Shapes.Disc(0.083f, 40).At(0, 0.062f, 0).In(Materials.Enamel(Color.Hex(colour))),
                        // Where the liquid creeps up the wall it catches the light.
                        .. Shapes
                            .Torus(0.081f, 0.003f, 40, 6)
                            .Scaled(1, 0.6f, 1)
                            .At(0, 0.0625f, 0)
                            .In(Materials.Enamel(Color.Hex(colour).Shaded(1.12f))),
                    ]
            ),
        };

    private static ProductStats Stats(
        Color colour,
        float quantity,
        float readiness,
        Func<CookingMethod, float> secondsTo
    ) =>
        new()
        {
            color = colour,
            mixColor = colour,
            quantity = quantity,
            density = 1,
            displayedDensity = 1,
            flavour = new() { flavourToCatalystPerSecond = readiness },
            thermalGoodness = Doneness(secondsTo),
        };

    // Food that is done burns at half the pace at which it cooked.
    private static ThermalGoodness Doneness(Func<CookingMethod, float> secondsTo)
    {
        var doneness = new ThermalGoodness { visualSteps = [.. VisualSteps] };
        (doneness.underMultiplierBoil, doneness.overMultiplierBoil) = Pace(CookingMethod.Boil);
        (doneness.underMultiplierFry, doneness.overMultiplierFry) = Pace(CookingMethod.Fry);
        (doneness.underMultiplierBake, doneness.overMultiplierBake) = Pace(CookingMethod.Bake);
        (doneness.underMultiplierMicrovawe, doneness.overMultiplierMicrovawe) = Pace(CookingMethod.Microwave);
        (doneness.underMultiplierDeepFry, doneness.overMultiplierDeepFry) = Pace(CookingMethod.DeepFry);
        (doneness.underMultiplierGrilled, doneness.overMultiplierGrilled) = Pace(CookingMethod.Grill);
        return doneness;

        (float Under, float Over) Pace(CookingMethod method)
        {
            var pace = ThermalGoodness.Done / (FullHeat * secondsTo(method));
            return (pace, pace / 2);
        }
    }

    private static Sprite Icon(string name, Func<Model> model) => Sprite.OfModel(name, () => model().Spawn(name));
}
