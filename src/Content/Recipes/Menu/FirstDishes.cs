/*
 * Declares dishes as data: an id, the vessel it is served in and one chain of calls for each part.
 * The order of calls matters, since Season, Drizzle and Cut act on the food last taken, while In
 * and MoveTo set the vessel for the calls after them. A chain that ends elsewhere gets a closing
 * transfer to the serving dish from StepsFor. Foods cooked in one chain must share a cooking time,
 * or building the dish throws.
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

/// <summary>The twelve dishes of the first levels, each of which teaches one thing.</summary>
public static class FirstDishes
{
    public static readonly Dish PanFriedSteak = new(
        2001,
        Plate,
        new Preparation("steak").In(FryingPan).Take(Steak).Season(Salt, 2).Fry()
    );

    public static readonly Dish TomatoSalad = new(
        2002,
        Plate,
        new Preparation("tomatoes").Take(Tomato, 2).Season(Salt, 1).Cut(4),
        new Preparation("garnish").In(Plate).Take(Basil)
    );

    /// <summary>
    /// The oil goes in before any food, so the chain counts as liquid until Take(Egg) ends that;
    /// the closing transfer then moves only solids, and the oil stays in the pan. The pepper
    /// reaches the egg alone, as the bacon is not taken yet.
    /// </summary>
    public static readonly Dish BaconAndEgg = new(
        2003,
        Plate,
        new Preparation("bacon_and_egg")
            .In(FryingPan)
            .Pour(SunflowerOil, 15)
            .Take(Egg)
            .Season(BlackPepper, 1)
            .Take(Bacon, 2)
            .Fry()
    );

    /// <summary>
    /// Cut comes before MoveTo because Rehearsal looks for cut food on the board. Herbs are given
    /// per item: 2 g on each of 2 potatoes makes 4 g.
    /// </summary>
    public static readonly Dish HerbedPotatoes = new(
        2004,
        DeepPlate,
        new Preparation("potatoes")
            .Take(Potato, 2)
            .Season(MixedHerbs, 2)
            .Cut(3)
            .MoveTo(Saucepan)
            .Pour(Water, 700)
            .Boil()
    );

    public static readonly Dish PorkChopWithCorn = new(
        2005,
        LargePlate,
        new Preparation("corn").In(GlassBowl).Take(Corn).Season(Salt, 1).Microwave(),
        new Preparation("chop").In(GrillPan).Take(PorkChop).Season(Thyme, 2).Grill()
    );

    public static readonly Dish ChipsWithKetchup = new(
        2006,
        Plate,
        new Preparation("dip").In(Plate).Pour(Ketchup, 40),
        new Preparation("chips").In(FryerBasket).Dose(Chips, 120).DeepFry()
    );

    public static readonly Dish RoastChicken = new(
        2007,
        LargePlate,
        new Preparation("roast").Take(Carrot).Cut(4).MoveTo(BakingTray).Take(Drumstick, 2).Season(Paprika, 2).Bake()
    );

    public static readonly Dish SmoothieBowl = new(
        2008,
        Bowl,
        new Preparation("smoothie").In(BlenderJug).Pour(Milk, 200).Take(Strawberry, 4).Blend(),
        new Preparation("topping").Take(Banana).Cut(5)
    );

    public static readonly Dish SalmonWithAsparagus = new(
        2009,
        LargePlate,
        new Preparation("asparagus").In(GrillPan).Take(Asparagus, 3).Grill(),
        new Preparation("salmon").In(FryingPan).Take(Salmon).Season(Salt, 2).Drizzle(LemonJuice, 10).Fry()
    );

    /// <summary>
    /// Blend clears the foods taken, so salt and oregano season the liquid as a whole: 3 g and 2 g,
    /// whatever the number of tomatoes.
    /// </summary>
    public static readonly Dish TomatoSoup = new(
        2010,
        Bowl,
        new Preparation("soup")
            .In(Saucepan)
            .Pour(Stock, 200)
            .Take(Tomato, 2)
            .Blend()
            .Season(Salt, 3)
            .Season(Oregano, 2)
            .Boil(),
        new Preparation("garnish").In(Bowl).Take(Basil)
    );

    /// <summary>
    /// In(Board) goes back to the board without adding a step, and the second MoveTo carries pepper
    /// and onion together. The chain ends in the serving dish, so no transfer follows.
    /// </summary>
    public static readonly Dish Ratatouille = new(
        2011,
        Casserole,
        new Preparation("vegetables")
            .Take(Aubergine)
            .Season(MixedHerbs, 3)
            .Cut(4)
            .MoveTo(Casserole)
            .In(Board)
            .Take(BellPepper)
            .Cut(3)
            .Take(Onion)
            .Cut(2)
            .MoveTo(Casserole)
            .Bake()
    );

    public static readonly Dish SausagesAndPotatoes = new(
        2012,
        LargePlate,
        new Preparation("potatoes").Take(Potato).Season(Salt, 2).Cut(4).MoveTo(Saucepan).Pour(Water, 700).Boil(),
        new Preparation("sausages").Take(Onion).Cut(4).MoveTo(PaellaPan).Pour(SunflowerOil, 15).Take(Sausage, 2).Fry()
    );
}
