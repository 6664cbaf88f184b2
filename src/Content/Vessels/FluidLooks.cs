using Brindlemoor.Content.Balance;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Vessels;

/// <summary>How the four thicknesses of fluid look: the thicker, the calmer and the less see-through.</summary>
internal static class FluidLooks
{
    public static void Register()
    {
        Add(FluidType.Mixture, UnstockedProducts.Mixture, ripples: 0.25f, speed: 2.2f, opaqueAt: 0.22f, shore: 0.55f);
        Add(FluidType.Soup, UnstockedProducts.Soup, ripples: 0.2f, speed: 1.4f, opaqueAt: 0.015f, shore: 0.25f, 1);
        Add(
            FluidType.Dressing,
            UnstockedProducts.Dressing,
            ripples: 0.15f,
            speed: 0.7f,
            opaqueAt: 0.004f,
            shore: 0.1f,
            0.8f
        );
        Add(FluidType.Cream, UnstockedProducts.Cream, ripples: 0.3f, speed: 0.15f, opaqueAt: 0.001f, shore: 0, 0.5f);
    }

    /// <param name="body">How much of a purée's swirls and pulp it shows: none in a thin mixture, most in a soup.</param>
    private static void Add(
        FluidType type,
        int id,
        float ripples,
        float speed,
        float opaqueAt,
        float shore,
        float body = 0
    ) =>
        Resources.Register(
            $"FluidsData/{type}",
            () =>
                new FluidData
                {
                    Id = id,
                    FluidType = type,
                    SmallWavesTiling = 22,
                    SmallWavesSpeed = speed,
                    Refraction = ripples,
                    DepthTransparency = opaqueAt,
                    ShoreFade = 0.012f,
                    ShoreTransparency = shore,
                    Body = body,
                }
        );
}
