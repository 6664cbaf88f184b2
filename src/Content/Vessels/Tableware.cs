/*
 * Declares the house dishes as shared vessels, each with its cavity, weight and the places that
 * take it. The look is passed as a method, which Vessel.Model runs when a model is first asked
 * for. Their category makes them all dishes, which break when thrown.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Game.Interaction.MovableDestination;

namespace Brindlemoor.Content.Vessels;

/// <summary>What dishes are served in. The hundreds of an id are its tab in the checkout's catalogue.</summary>
public static class Tableware
{
    /// <summary>
    /// Wall points run from the floor's edge up to the rim, as (half width, height); Shell adds the
    /// middle of the floor itself.
    /// </summary>
    public static readonly Vessel Plate = new(
        200,
        "Plate",
        new([(0.102f, 0.008f), (0.133f, 0.024f)]),
        TablewareLooks.Plate
    )
    {
        Kilograms = 0.6f,
        Category = UtensilCategory.Plate,
        Kind = ContextObjectsTypes.Plate,
        Fits = [Containers_Plates],
    };

    public static readonly Vessel LargePlate = new(
        201,
        "Large plate",
        new([(0.126f, 0.008f), (0.158f, 0.025f)]),
        TablewareLooks.LargePlate
    )
    {
        Kilograms = 0.85f,
        Category = UtensilCategory.Plate,
        Kind = ContextObjectsTypes.Plate,
        Fits = [Containers_Plates],
    };

    public static readonly Vessel DeepPlate = new(
        300,
        "Deep plate",
        new([(0.075f, 0.008f), (0.098f, 0.04f), (0.118f, 0.049f)]),
        TablewareLooks.DeepPlate
    )
    {
        Kilograms = 0.6f,
        Category = UtensilCategory.Plate,
        Kind = ContextObjectsTypes.Plate,
        Fits = [Containers_Plates],
    };

    public static readonly Vessel Bowl = new(
        400,
        "Bowl",
        new([(0.048f, 0.008f), (0.076f, 0.032f), (0.087f, 0.075f)]),
        TablewareLooks.Bowl
    )
    {
        Kilograms = 0.45f,
        Category = UtensilCategory.Plate,
        Kind = ContextObjectsTypes.Plate,
        Fits = [Containers_Plates, Containers_Bowl],
    };

    /// <summary>
    /// The only dish here with an aspect of its own, and the only one that Containers_Bake takes.
    /// </summary>
    public static readonly Vessel Casserole = new(
        500,
        "Casserole",
        new([(0.125f, 0.009f), (0.133f, 0.065f)], Aspect: 0.67f),
        TablewareLooks.Casserole
    )
    {
        Kilograms = 1.1f,
        Category = UtensilCategory.Plate,
        Kind = ContextObjectsTypes.Plate,
        Fits = [Containers_Plates, Containers_Bake],
    };

    /// <summary>
    /// Must stay last: static fields are set in written order, so a vessel declared below would
    /// still be null when this looks through the class.
    /// </summary>
    public static readonly IReadOnlyList<Vessel> All = Declarations.In<Vessel>(typeof(Tableware));
}
