using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>A solid food. Its models are built when first asked for.</summary>
public sealed class Food(int id, string name, float grams, string color, Func<FoodModel> look)
    : Ingredient(id, name, color)
{
    // Foods of one class are done at the same moment, so they can share a pan.
    public const float Quick = 30;
    public const float Medium = 45;
    public const float Slow = 60;

    /// <summary>Of one whole item.</summary>
    public float Grams => grams;

    public StoragePlace Storage { get; init; }

    /// <summary>Seconds to fry it at full power; see <see cref="SecondsTo"/>.</summary>
    public float FryingSeconds { get; init; } = Medium;

    /// <summary>Each side cooks by itself in a pan, so it must be flipped. Such a food cannot be cut.</summary>
    public bool TwoSided { get; init; }

    public bool Cuttable
    {
        get => field && !TwoSided && !IsGarnish && !IsDispensed;
        init;
    } = true;

    public float SmallestCutGrams => MathF.Min(grams / 12, 8);

    /// <summary>A leaf that decorates a dish.</summary>
    public bool IsGarnish { get; init; }

    /// <summary>Tipped out of its <see cref="Packet"/> piece by piece, instead of being taken from storage.</summary>
    public bool IsDispensed { get; init; }

    public FoodModel Look => field ??= look();

    /// <summary>How it looks in storage, where that differs.</summary>
    public Func<FoodModel>? StoredLook { get; init; }

    /// <summary>One mesh with one staged material, centred on the origin. Long foods lie along x.</summary>
    public Model Model => field ??= Look.Build(Name, Chars);

    /// <summary>How it burns.</summary>
    public Charring Chars { get; init; } = Charring.Vegetable;

    /// <summary>The coarse, closed shape for its collider.</summary>
    public Shape Hull => field ??= Model.Shape.Hull();

    /// <summary>Its crate or tray, filled, standing on y = 0; see <see cref="Displays.Size"/>.</summary>
    public Model Display => field ??= Displays.Of(this);

    /// <summary>The display with fewer triangles, for where it is small on screen.</summary>
    public Model FarDisplay => field ??= Displays.Far(Display);

    public Packaging Packet => field ??= Packagings.Carton(this);

    /// <summary>Seconds until it is done at an appliance's full power; for a two-sided food in a pan, per side.</summary>
    public float SecondsTo(CookingMethod method) =>
        FryingSeconds
        * method switch
        {
            CookingMethod.Boil or CookingMethod.Microwave or CookingMethod.Bake => 4 / 3f,
            _ => 1,
        };
}
