using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Pantry;

/// <summary>A liquid, measured in millilitres. Water comes from the tap and has no bottle in the kitchen.</summary>
public sealed class Liquid(int id, string name, string color, Func<Liquid, Packaging> bottle)
    : Ingredient(id, name, color)
{
    /// <summary>Seconds until any liquid or mixture is cooked through at full power.</summary>
    public const float SimmeringSeconds = 40;

    public required VFXType Stream { get; init; }

    /// <summary>Food lying in it fries instead of boiling.</summary>
    public bool IsOil { get; init; }

    /// <summary>Used by the spoonful, so its bottle pours slowly.</summary>
    public bool IsCondiment { get; init; }

    /// <summary>How strongly it colours a mixture; water hardly does.</summary>
    public float ColorWeight { get; init; } = 1;

    public Packaging Bottle => field ??= bottle(this);
}
