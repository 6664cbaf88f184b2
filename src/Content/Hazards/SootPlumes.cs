using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>A fire on the cooking line blackens the tiles behind it, from its own height upwards.</summary>
internal static class SootPlumes
{
    /// <summary>Fires farther than this from the wall behind the line leave it clean.</summary>
    private const float WallReach = 1;

    /// <summary>The first smudge lies this far above the flames' foot.</summary>
    private const float Above = 0.12f;

    public static void Build(KitchenSite site)
    {
        foreach (var fire in site.Root.GetAllInChildren<Fire>(includeInactive: true))
        {
            var at = fire.Transform.Position;
            if (at.Y < KitchenPlan.WorktopHeight || at.Z - KitchenPlan.SouthWall > WallReach)
                continue;
            var plume = new SceneObject("Soot plume", fire.SceneObject).Add(
                new SootPlume
                {
                    fire = fire,
                    towards = -Vector3.UnitZ,
                    reach = WallReach + 0.1f,
                    brush = StainSurfaces.Plume,
                }
            );
            plume.Transform.Position = at + Vector3.Up * Above;
        }
    }
}
