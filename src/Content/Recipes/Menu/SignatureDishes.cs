/*
 * Declares dishes made of two or three preparations, each a chain that records its steps in call
 * order. The check for equal cooking times is made within one preparation, so foods that need
 * different times or methods go in separate ones. Ids need not run in sequence, because the level
 * comes from a dish's place on the menu, but each id needs a row in the game's recipe data, or
 * building its template throws.
 */
using static Brindlemoor.Content.Pantry.Fruit;
using static Brindlemoor.Content.Pantry.Liquids;
using static Brindlemoor.Content.Pantry.Meats;
using static Brindlemoor.Content.Pantry.Seafood;
using static Brindlemoor.Content.Pantry.Spices;
using static Brindlemoor.Content.Pantry.Staples;
using static Brindlemoor.Content.Pantry.Vegetables;
using static Brindlemoor.Content.Recipes.Utensil;

namespace Brindlemoor.Content.Recipes;

/// <summary>The top of the menu: three or four things to a plate, against the clock.</summary>
public static class SignatureDishes
{
    /// <summary>
    /// Thyme and salt come after Blend and so season the soup, once each. Rehearsal passes on a
    /// blended food's amount, not what it was seasoned with.
    /// </summary>
    public static readonly Dish MushroomSoup = new(
        1070,
        DeepPlate,
        new Preparation("soup")
            .In(Saucepan)
            .Pour(Cream, 200)
            .Take(Mushroom, 3)
            .Blend()
            .Season(Thyme, 2)
            .Season(Salt, 2)
            .Boil(),
        new Preparation("bacon").Take(Bacon).Cut(3).MoveTo(FryingPan).Fry(),
        new Preparation("croutons").Take(Bread).Cut(4).MoveTo(BakingTray).Bake()
    );

    /// <summary>
    /// Sugar is added with no food taken, so it goes into the cream, 4 g in all. Honey is drizzled,
    /// not poured, so it belongs to the apple and moves to the tray with it.
    /// </summary>
    public static readonly Dish BakedApples = new(
        1068,
        Bowl,
        new Preparation("cream").In(Bowl).Pour(Cream, 100).Season(Sugar, 4),
        new Preparation("topping").Take(Strawberry, 2).Cut(2),
        new Preparation("apples").Take(Apple).Season(Cinnamon, 2).Drizzle(Honey, 10).Cut(4).MoveTo(BakingTray).Bake()
    );

    /// <summary>
    /// One MoveTo brings pepper and mushroom over from the board; the broccoli is taken straight
    /// into the pan, uncut, and alone gets the soy sauce. All three must fry equally long.
    /// </summary>
    public static readonly Dish StirFry = new(
        1066,
        DeepPlate,
        new Preparation("carrots").Take(Carrot).Cut(5).MoveTo(GlassBowl).Microwave(),
        new Preparation("vegetables")
            .Take(BellPepper)
            .Season(Ginger, 2)
            .Cut(4)
            .Take(Mushroom)
            .Cut(2)
            .MoveTo(PaellaPan)
            .Take(Broccoli)
            .Drizzle(SoySauce, 15)
            .Fry()
    );

    /// <summary>
    /// The sauce is still liquid after Blend, so its closing transfer takes liquid. Dose(Penne)
    /// turns the pasta chain from liquid to solid, so the 1000 ml of water stay in the pot.
    /// </summary>
    public static readonly Dish Carbonara = new(
        1074,
        DeepPlate,
        new Preparation("sauce").In(Saucepan).Pour(Cream, 120).Take(Egg).Blend().Season(BlackPepper, 2).Boil(),
        new Preparation("pasta").In(StockPot).Pour(Water, 1000).Dose(Penne, 120).Boil(),
        new Preparation("bacon").Take(Bacon).Cut(3).MoveTo(FryingPan).Fry()
    );

    public static readonly Dish FullBreakfast = new(
        1023,
        LargePlate,
        new Preparation("toast").Take(Tomato).Cut(2).MoveTo(GrillPan).Take(Bread).Grill(),
        new Preparation("sausages").In(PaellaPan).Take(Sausage).Take(Mushroom).Fry(),
        new Preparation("bacon_and_egg").In(FryingPan).Take(Egg).Season(Salt, 1).Take(Bacon).Fry()
    );

    public static readonly Dish SweetToast = new(
        1051,
        Plate,
        new Preparation("topping").Take(Strawberry, 2).Cut(2),
        new Preparation("toast").Take(Bread).Drizzle(Milk, 20).Season(Cinnamon, 1).MoveTo(GrillPan).Grill(),
        new Preparation("banana").Take(Banana).Season(Sugar, 4).Cut(4).MoveTo(FryingPan).Fry()
    );

    public static readonly Dish TeriyakiSalmon = new(
        1062,
        LargePlate,
        new Preparation("salad").Take(Cucumber).Drizzle(Balsamic, 10).Cut(5),
        new Preparation("broccoli").In(Saucepan).Pour(Water, 700).Take(Broccoli).Boil(),
        new Preparation("salmon").In(BakingTray).Take(Salmon).Drizzle(SoySauce, 15).Drizzle(Honey, 10).Bake()
    );

    public static readonly Dish SteakFrites = new(
        1047,
        LargePlate,
        new Preparation("sauce").In(Saucepan).Pour(Cream, 70).Season(BlackPepper, 3).Boil(),
        new Preparation("chips").In(FryerBasket).Dose(Chips, 80).DeepFry(),
        new Preparation("steak").In(FryingPan).Take(Steak).Season(Salt, 2).Fry()
    );

    public static readonly Dish SurfAndTurf = new(
        1033,
        LargePlate,
        new Preparation("lemon").Take(Lemon).Cut(2),
        new Preparation("prawns").In(FryingPan).Pour(OliveOil, 15).Take(Prawn, 3).Take(Asparagus, 2).Fry(),
        new Preparation("steak").In(GrillPan).Take(Steak).Season(Salt, 2).Season(Rosemary, 1).Grill()
    );

    /// <summary>
    /// Salt is given before the prawns are taken, so the salmon alone gets it; placed after them it
    /// would go on each of the 3 prawns, 6 g in all.
    /// </summary>
    public static readonly Dish FishermansStew = new(
        1045,
        DeepPlate,
        new Preparation("broth").In(Saucepan).Pour(Stock, 120).Take(Tomato).Blend().Season(SmokedPaprika, 2).Boil(),
        new Preparation("bread").Take(Baguette).Season(GarlicPowder, 2).Cut(4),
        new Preparation("seafood").In(BakingTray).Take(Salmon).Season(Salt, 2).Take(Prawn, 3).Bake()
    );
}
