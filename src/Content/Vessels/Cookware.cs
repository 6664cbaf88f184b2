/*
 * Declares the cooking vessels as fixed data and gathers them in one list. Each entry joins an id,
 * a cavity and the CookwareLooks method that builds a model from that cavity, so moving a wall
 * point changes shape and capacity together. Points are half width and height in metres, floor
 * first and rim last, the order in which Cavity reads them. Ids differ throughout, but Kind does
 * not: stock pot and mixing bowl share one.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Game.Interaction.MovableDestination;

namespace Brindlemoor.Content.Vessels;

/// <summary>What the cook works with.</summary>
public static class Cookware
{
    /// <summary>
    /// Holds about 2.15 litres: 0.043 m of height, times 0.0159 for the mean of 0.115², 0.115 ×
    /// 0.137 and 0.137², times π.
    /// </summary>
    public static readonly Vessel FryingPan = new(
        16,
        "Frying pan",
        new([(0.115f, 0.007f), (0.137f, 0.05f)]),
        CookwareLooks.FryingPan
    )
    {
        Kilograms = 1.1f,
        Category = UtensilCategory.Frying,
        Kind = ContextObjectsTypes.Pan,
        Fits = [Containers_Gas, Containers_HotPlate],
    };

    public static readonly Vessel PaellaPan = new(
        0,
        "Paella pan",
        new([(0.145f, 0.007f), (0.165f, 0.05f)]),
        CookwareLooks.PaellaPan
    )
    {
        Kilograms = 1.4f,
        Category = UtensilCategory.Frying,
        Kind = ContextObjectsTypes.SteelPan,
        Fits = [Containers_Gas, Containers_HotPlate, Containers_Bake],
    };

    /// <summary>
    /// Aspect 1 makes the pan square; left out, it would be null and the same points would describe
    /// a round one.
    /// </summary>
    public static readonly Vessel GrillPan = new(
        3,
        "Grill pan",
        new([(0.118f, 0.007f), (0.124f, 0.04f)], Aspect: 1),
        CookwareLooks.GrillPan
    )
    {
        Kilograms = 2.2f,
        Category = UtensilCategory.Grill,
        Kind = ContextObjectsTypes.GrillPan,
        Fits = [Containers_Grill, Containers_Gas, Containers_HotPlate],
    };

    public static readonly Vessel StockPot = new(
        1,
        "Stock pot",
        new([(0.115f, 0.014f), (0.115f, 0.17f)]),
        CookwareLooks.StockPot
    )
    {
        Kilograms = 2,
        Category = UtensilCategory.Boiling,
        Kind = ContextObjectsTypes.BigPot,
        Fits = [Containers_Gas, Containers_HotPlate],
    };

    public static readonly Vessel Saucepan = new(
        18,
        "Saucepan",
        new([(0.09f, 0.012f), (0.093f, 0.11f)]),
        CookwareLooks.Saucepan
    )
    {
        Kilograms = 1.2f,
        Category = UtensilCategory.Boiling,
        Kind = ContextObjectsTypes.SmallPot,
        Fits = [Containers_Gas, Containers_HotPlate],
    };

    public static readonly Vessel BakingTray = new(
        11,
        "Baking tray",
        new([(0.172f, 0.007f), (0.18f, 0.045f)], Aspect: 0.72f),
        CookwareLooks.BakingTray
    )
    {
        Kilograms = 1,
        Category = UtensilCategory.Baking,
        Kind = ContextObjectsTypes.LargeBakeTray,
        Fits = [Containers_Bake],
    };

    /// <summary>
    /// The middle point also sets where the inscribed cross begins: 0.108 is the first half width
    /// above three quarters of the rim's 0.124, so those boxes start at 0.05 m.
    /// </summary>
    public static readonly Vessel MixingBowl = new(
        13,
        "Mixing bowl",
        new([(0.065f, 0.008f), (0.108f, 0.05f), (0.124f, 0.12f)]),
        CookwareLooks.MixingBowl
    )
    {
        Kilograms = 0.7f,
        Category = UtensilCategory.Other,
        Kind = ContextObjectsTypes.BigPot,
        Fits = [Containers_Bowl],
    };

    public static readonly Vessel GlassBowl = new(
        14,
        "Glass bowl",
        new([(0.058f, 0.008f), (0.082f, 0.035f), (0.09f, 0.085f)]),
        CookwareLooks.GlassBowl
    )
    {
        Kilograms = 0.7f,
        Category = UtensilCategory.Microwave,
        Kind = ContextObjectsTypes.SmallPot,
        Fits = [Containers_Bowl],
        IsClear = true,
    };

    public static readonly Vessel FryerBasket = new(
        19,
        "Fryer basket",
        new([(0.09f, 0.006f), (0.097f, 0.11f)], Aspect: 1.2f),
        CookwareLooks.FryerBasket
    )
    {
        Kilograms = 0.7f,
        Category = UtensilCategory.DeepFrying,
        Kind = ContextObjectsTypes.FrayerBasket,
        Fits = [Containers_Frier],
    };

    public static readonly Vessel BlenderJug = new(
        20,
        "Blender jug",
        new([(0.056f, 0.03f), (0.072f, 0.22f)]),
        CookwareLooks.BlenderJug
    )
    {
        Kilograms = 1.3f,
        Category = UtensilCategory.Blending,
        Kind = ContextObjectsTypes.Mixer,
        Fits = [Containers_Mixer],
        IsClear = true,
    };

    /// <summary>
    /// The floor is the top of the wood, 25 mm up, under a wall of 2 mm. The f matters: 2 / 3 in
    /// whole numbers is 0, which would leave no depth.
    /// </summary>
    public static readonly Vessel CuttingBoard = new(
        21,
        "Cutting board",
        new([(0.225f, 0.025f), (0.225f, 0.027f)], Aspect: 2 / 3f),
        CookwareLooks.CuttingBoard
    )
    {
        Kilograms = 2,
        Category = UtensilCategory.Slicing,
        Kind = ContextObjectsTypes.CuttingBoard,
    };

    /// <summary>
    /// Must stay below the vessels: static fields are set in the order they are written, so one
    /// declared after this would still be null during the call.
    /// </summary>
    public static readonly IReadOnlyList<Vessel> All = Declarations.In<Vessel>(typeof(Cookware));
}
