/*
 * Declares the spices as shared, read-only entries, built once when the class is first used. Each
 * gives a number, from 201 upwards, a name, a colour and a packaging made by Cellar or Jar in a
 * colour of its own, while Stream selects the effect.
 */
using Brindlemoor.Game.Foundation;
using static Brindlemoor.Content.Pantry.Packagings;

namespace Brindlemoor.Content.Pantry;

/// <summary>Everything that is shaken.</summary>
public static class Spices
{
    public static readonly Spice Salt = new(201, "Salt", "#F6F6F2", Cellar("#31609C")) { Stream = VFXType.Salt };

    /// <summary>
    /// Salt, pepper and sugar come in a Cellar; the spices after them come in a Jar.
    /// </summary>
    public static readonly Spice BlackPepper = new(202, "Black pepper", "#3E352E", Cellar("#26272A"))
    {
        Stream = VFXType.BlackPapper,
    };

    public static readonly Spice Sugar = new(203, "Sugar", "#F4ECDC", Cellar("#D0668A")) { Stream = VFXType.Sugar };

    /// <summary>
    /// The effect goes by the names in VFXType, which can differ from the field: paprika takes
    /// SweetPepper.
    /// </summary>
    public static readonly Spice Paprika = new(204, "Paprika", "#CC4420", Jar("#C7382B"))
    {
        Stream = VFXType.SweetPepper,
    };

    public static readonly Spice SmokedPaprika = new(205, "Smoked paprika", "#8E2C18", Jar("#6E2A1E"))
    {
        Stream = VFXType.SmokedPepper,
    };

    public static readonly Spice Cayenne = new(206, "Cayenne", "#DE5418", Jar("#E2621A"))
    {
        Stream = VFXType.CayennePepper,
    };

    public static readonly Spice GarlicPowder = new(207, "Garlic powder", "#E8D9AC", Jar("#8A6A9C"))
    {
        Stream = VFXType.Garlic,
    };

    public static readonly Spice Ginger = new(208, "Ginger", "#D9B468", Jar("#D9A02C")) { Stream = VFXType.Ginger };

    public static readonly Spice Oregano = new(209, "Oregano", "#74803A", Jar("#4E8A3A")) { Stream = VFXType.Oregano };

    public static readonly Spice Thyme = new(210, "Thyme", "#6C7448", Jar("#1B7477")) { Stream = VFXType.Thyme };

    public static readonly Spice Rosemary = new(211, "Rosemary", "#566E40", Jar("#27503F"))
    {
        Stream = VFXType.Resemary,
    };

    /// <summary>
    /// Uses the HerbsDeProvence effect, since Stream is chosen separately from the displayed name.
    /// </summary>
    public static readonly Spice MixedHerbs = new(212, "Mixed herbs", "#7E8A4C", Jar("#6E5CA0"))
    {
        Stream = VFXType.HerbsDeProvence,
    };

    public static readonly Spice Nutmeg = new(213, "Nutmeg", "#94683E", Jar("#8A6A48")) { Stream = VFXType.Nutmeg };

    /// <summary>
    /// The numbers run without a gap up to 214 here, so 215 is the next one free within this class.
    /// </summary>
    public static readonly Spice Cinnamon = new(214, "Cinnamon", "#A05A2A", Jar("#7A4220"))
    {
        Stream = VFXType.Cinnamon,
    };
}
