using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Products;

/// <summary>The stock of its own flavour that a portion can still give to the fluid around it.</summary>
public sealed class ProductFlavour
{
    /// <summary>Flavour units in one gram or millilitre of an untouched product.</summary>
    public const float FullStock = 100;

    public float flavourValue = FullStock;

    /// <summary>Stock given away per second of simulated time.</summary>
    public float flavourToCatalystPerSecond = 1;
    public float overPenalty = 1;

    [MaxCount(SavedLimits.MostIds)]
    public float[] mainValues = [];

    public float FlavourValue
    {
        get => flavourValue;
        set => flavourValue = value;
    }

    [Reserved]
    public float FlavourValue01 => flavourValue / FullStock;

    /// <summary>Gives away what is due for this much time, and returns it.</summary>
    public float Transport(float deltaTime)
    {
        var given = Math.Min(flavourValue, flavourToCatalystPerSecond * deltaTime);
        flavourValue -= given;
        return given;
    }

    [Reserved]
    public float TransportAll()
    {
        var given = flavourValue;
        flavourValue = 0;
        return given;
    }

    public float GetTasteTick(float deltaTime) => flavourValue > 0 ? flavourToCatalystPerSecond * deltaTime : 0;

    public ProductFlavour Clone()
    {
        var copy = (ProductFlavour)MemberwiseClone();
        copy.mainValues = [.. mainValues];
        return copy;
    }
}
