/*
 * Declares the liquids as shared instances, which Ingredients gathers in this order. Broad, Tall,
 * Flask and Squeezy each return a function that makes the bottle when Bottle is first read, so
 * declaring a liquid builds no model. Stream picks the pouring effect, whose name need not match
 * the liquid's.
 */
using Brindlemoor.Game.Foundation;
using static Brindlemoor.Content.Pantry.Packagings;

namespace Brindlemoor.Content.Pantry;

/// <summary>Everything that is poured.</summary>
public static class Liquids
{
    /// <summary>
    /// Per millilitre, soy sauce has 4 / 0.05 = 80 times this weight in a mixture's colour, so a
    /// dash is enough to darken a pot of water.
    /// </summary>
    public static readonly Liquid Water = new(1, "Water", "#BFDDE8", Broad("#31609C"))
    {
        Stream = VFXType.Water,
        ColorWeight = 0.05f,
    };

    /// <summary>
    /// The two flags are independent: IsOil makes food lying in it fry, IsCondiment slows the
    /// pouring. The colour weight stays at 1.
    /// </summary>
    public static readonly Liquid SunflowerOil = new(2, "Sunflower oil", "#E9C23C", Tall("#D9821A"))
    {
        Stream = VFXType.Oil,
        IsOil = true,
        IsCondiment = true,
    };

    public static readonly Liquid OliveOil = new(3, "Olive oil", "#8E9420", Tall("#27503F"))
    {
        Stream = VFXType.OilOlive,
        IsOil = true,
        IsCondiment = true,
    };

    public static readonly Liquid Stock = new(4, "Stock", "#CE9A44", Broad("#8A4A1E"))
    {
        Stream = VFXType.ChickenBroth,
        ColorWeight = 0.3f,
    };

    public static readonly Liquid Milk = new(5, "Milk", "#F7F5EE", Broad("#31609C"))
    {
        Stream = VFXType.Milk,
        ColorWeight = 0.35f,
    };

    public static readonly Liquid Cream = new(6, "Cream", "#F8EFD6", Flask("#5C9AC4"))
    {
        Stream = VFXType.SourCream,
        ColorWeight = 0.35f,
    };

    public static readonly Liquid CoconutMilk = new(7, "Coconut milk", "#F4F1E8", Broad("#6A452C"))
    {
        Stream = VFXType.CoconoutMilk,
        ColorWeight = 0.35f,
    };

    public static readonly Liquid SoySauce = new(8, "Soy sauce", "#2E1810", Flask("#C7382B"))
    {
        Stream = VFXType.Soy,
        IsCondiment = true,
        ColorWeight = 4,
    };

    public static readonly Liquid Balsamic = new(9, "Balsamic vinegar", "#35161A", Tall("#6E2248"))
    {
        Stream = VFXType.VinegarBalsam,
        IsCondiment = true,
        ColorWeight = 4,
    };

    public static readonly Liquid LemonJuice = new(10, "Lemon juice", "#F2E270", Flask("#5E9A30"))
    {
        Stream = VFXType.JuiceLemon,
        IsCondiment = true,
    };

    /// <summary>
    /// Without a ColorWeight of its own it counts as 1, like the oils and lemon juice.
    /// </summary>
    public static readonly Liquid Honey = new(11, "Honey", "#DE9416", Squeezy("#6A452C"))
    {
        Stream = VFXType.Honey,
        IsCondiment = true,
    };

    public static readonly Liquid Ketchup = new(12, "Ketchup", "#B81E14", Squeezy("#2F7A3A"))
    {
        Stream = VFXType.Ketchup,
        IsCondiment = true,
        ColorWeight = 2,
    };

    public static readonly Liquid BarbecueSauce = new(13, "Barbecue sauce", "#5C2214", Squeezy("#D9621A"))
    {
        Stream = VFXType.BBQ,
        IsCondiment = true,
        ColorWeight = 3,
    };
}
