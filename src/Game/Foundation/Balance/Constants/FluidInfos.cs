namespace Brindlemoor.Game.Foundation;

/// <summary>What mixed fluids turn into, and how warm fluids start (°C).</summary>
public sealed class FluidInfos
{
    public int MixtureID;
    public int CreamID;
    public int DressingID;
    public int SoupID;
    public float CreamRatio;
    public float DressingRatio;
    public float SoupRatio;

    /// <summary>The fluids that food blended into makes a soup of, however thick: water and stock.</summary>
    public int[] SoupBases = [];
    public float sinkWarmWaterTemperature;

    /// <summary>How much one tasting takes from a vessel.</summary>
    public float tasteContentValue;
    public float StartingFluidsTemperature;
}
