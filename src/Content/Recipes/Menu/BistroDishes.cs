/*
 * Defines dishes as data: an id, the vessel it is served in, and its preparations, each a chain of
 * steps. Dish flattens the chains into one run of steps, from which the card is worded, so moving
 * a call or changing an amount alters what the player is told. DishPictures finds a picture by id
 * alone, so an id must not be shared with another dish.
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

/// <summary>The middle of the menu: two or three things to a plate.</summary>
public static class BistroDishes
{
    /// <summary>
    /// The card words the water as drawn from the tap and the oil as poured, and gives the tomatoes
    /// as "2 × " the weight of one.
    /// </summary>
    public static readonly Dish PennePomodoro = new(
        1079,
        DeepPlate,
        new Preparation("sauce").In(Saucepan).Pour(OliveOil, 15).Take(Tomato, 2).Blend().Season(GarlicPowder, 2).Boil(),
        new Preparation("pasta").In(StockPot).Pour(Water, 1000).Dose(Penne, 120).Boil(),
        new Preparation("garnish").In(DeepPlate).Take(Basil)
    );

    /// <summary>
    /// Nothing here is cooked, so Judging asks for no temperature and scores the cutting at double
    /// weight.
    /// </summary>
    public static readonly Dish GreekSalad = new(
        1043,
        Bowl,
        new Preparation("salad").Take(Tomato).Drizzle(OliveOil, 10).Cut(4).Take(Cucumber).Season(Salt, 2).Cut(6),
        new Preparation("cheese").Take(Cheese).Season(Oregano, 1).Cut(4),
        new Preparation("olives").In(Bowl).Dose(Olives, 30)
    );

    public static readonly Dish BurgerAndChips = new(
        1024,
        LargePlate,
        new Preparation("bun").In(LargePlate).Take(Bun),
        new Preparation("chips").In(FryerBasket).Dose(Chips, 80).DeepFry(),
        new Preparation("patty").In(GrillPan).Take(Patty).Season(BlackPepper, 1).Drizzle(Ketchup, 15).Grill()
    );

    /// <summary>
    /// The chilli is cut but not cooked, so its cutting counts double in the score.
    /// </summary>
    public static readonly Dish PumpkinSoup = new(
        1032,
        DeepPlate,
        new Preparation("soup")
            .Take(Pumpkin)
            .Cut(4)
            .MoveTo(Saucepan)
            .Pour(CoconutMilk, 120)
            .Blend()
            .Season(Ginger, 3)
            .Season(Nutmeg, 1)
            .Boil(),
        new Preparation("topping").Take(Chilli).Cut(3)
    );

    /// <summary>
    /// Trout and potato share the tray. Judging accepts the flavour of any ingredient of the dish
    /// on each portion, so rosemary on the potato is not unwanted.
    /// </summary>
    public static readonly Dish BakedTrout = new(
        1027,
        LargePlate,
        new Preparation("lemon").Take(Lemon).Cut(4),
        new Preparation("trout")
            .In(BakingTray)
            .Take(Trout)
            .Season(Rosemary, 2)
            .Drizzle(OliveOil, 10)
            .Take(Potato)
            .Season(Salt, 1)
            .Bake()
    );

    /// <summary>
    /// Both pans get oil of their own, yet Ingredients lists it once, as it drops duplicates.
    /// </summary>
    public static readonly Dish GarlicPrawns = new(
        1022,
        DeepPlate,
        new Preparation("garlic").Take(Garlic).Cut(3).Take(Chilli).Cut(3).MoveTo(Saucepan).Pour(OliveOil, 15).Fry(),
        new Preparation("prawns").In(FryingPan).Pour(OliveOil, 15).Take(Prawn, 5).Fry()
    );

    public static readonly Dish AvocadoToast = new(
        1041,
        Plate,
        new Preparation("avocado").Take(Avocado).Season(Cayenne, 1).Drizzle(LemonJuice, 10).Cut(4),
        new Preparation("toast").In(GrillPan).Take(Bread).Grill()
    );

    /// <summary>
    /// The beetroot is blended in the jug, which the card words differently from blending in a pan,
    /// as the pumpkin soup does.
    /// </summary>
    public static readonly Dish Borscht = new(
        1031,
        DeepPlate,
        new Preparation("soup")
            .In(BlenderJug)
            .Pour(Stock, 200)
            .Take(Beetroot)
            .Blend()
            .MoveTo(Saucepan)
            .Pour(Cream, 40)
            .Season(Salt, 3)
            .Boil(),
        new Preparation("vegetables").Take(Potato).Cut(4).Take(Carrot).Cut(4).MoveTo(StockPot).Pour(Water, 1000).Boil()
    );

    /// <summary>
    /// With two drumsticks, paprika and sauce are worded per item: "2 × 1 g" and "2 × 15 ml".
    /// </summary>
    public static readonly Dish BarbecueChicken = new(
        1039,
        LargePlate,
        new Preparation("corn").Take(Corn).Cut(3).MoveTo(Saucepan).Pour(Water, 700).Boil(),
        new Preparation("chicken")
            .In(GrillPan)
            .Take(Drumstick, 2)
            .Season(SmokedPaprika, 1)
            .Drizzle(BarbecueSauce, 15)
            .Grill()
    );

    /// <summary>
    /// Halves are where Judging's caps on piece size take hold: 1.8 times half a lemon would be 0.9
    /// of it, so the narrower limit stops at 0.75 of the whole, and the wider at 0.9 instead of
    /// 1.25.
    /// </summary>
    public static readonly Dish FishAndChips = new(
        1025,
        LargePlate,
        new Preparation("lemon").Take(Lemon).Cut(2),
        new Preparation("chips").In(FryerBasket).Dose(Chips, 100).DeepFry(),
        new Preparation("trout").Take(Trout).Season(Salt, 3).MoveTo(FryerBasket).DeepFry()
    );
}
