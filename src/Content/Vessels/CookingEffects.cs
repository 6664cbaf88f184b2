using Brindlemoor.Content.Effects;
using Brindlemoor.Game.Containers;

namespace Brindlemoor.Content.Vessels;

/// <summary>What rises from hot food and fluid: steam, bubbles, spitting fat and smoke.</summary>
internal static class CookingEffects
{
    public static void Register()
    {
        Resources.Register("dinnerSteam_fx", () => Particles.Steam(null, radius: 0.04f, opacity: 0.15f).SceneObject);
        Resources.Register("dinnerBurnedSmoked_FX", () => Particles.Smoke(null).SceneObject);
    }

    /// <param name="water">The surface that they rise from.</param>
    /// <param name="size">The width and depth of the patch that they cover.</param>
    public static void AddTo(WaterSurface water, Vector2 size)
    {
        float radius = Math.Min(size.X, size.Y) / 2;
        water.SteamParticles = Particles.Steam(water, radius);
        water.BoilingParticles = Particles.Bubbles(water, radius);
        water.SparkParticles = Particles.Sparks(water, radius);
    }
}
