using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

/// <summary>How the surface of one type of fluid ripples and lets light through; the values go to its shader.</summary>
public sealed class FluidData : DataAsset
{
    /// <summary>The product id of the fluid type.</summary>
    public int Id;
    public FluidType FluidType;
    public float SmallWavesTiling;
    public float LargeWavesTiling;
    public float OffsetSmallBigSmall;
    public float OffsetSmallBigSmallBig;
    public float SmallWavesSpeed;
    public float LargeWavesSpeed;
    public float Refraction;
    public float DepthTransparency;
    public float ShoreFade;
    public float ShoreTransparency;

    /// <summary>0 for a clear fluid; towards 1, a purée's swirls and pulp in its own colour.</summary>
    public float Body;

    internal (string Property, float Value)[] ShaderValues =>
        [
            ("_DepthTransparency", DepthTransparency),
            ("_ShoreFade", ShoreFade),
            ("_ShoreTransparency", ShoreTransparency),
            ("_SmallWavesTiling", SmallWavesTiling),
            ("_LargeWavesTiling", LargeWavesTiling),
            ("_OffsetSmallBigSmall", OffsetSmallBigSmall),
            ("_OffsetSmallBigSmallBig", OffsetSmallBigSmallBig),
            ("_SmallWavesSpeed", SmallWavesSpeed),
            ("_LargeWavesSpeed", LargeWavesSpeed),
            ("_Refraction", Refraction),
            ("_Body", Body),
        ];
}
