using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>Gives a vessel its fluid surface and the rim that it pours over.</summary>
internal static class VesselFluids
{
    private const int RimPoints = 12;

    /// <summary>Even a spoonful shows as a film this far above the floor.</summary>
    private const float Film = 0.0008f;

    /// <summary>The capacity by which the game knows a vessel that holds nothing.</summary>
    private const float Sieve = 1;

    /// <summary>Cells along each side of the grid of a surface that has waves; one without them is a single cell.</summary>
    private const int WavyCells = 64;

    /// <summary>The highest that a wave lifts the surface, in metres.</summary>
    private const float HighestWave = 0.03f;

    private static readonly Material Liquid = new(Shaders.Liquid)
    {
        Name = "Liquid",
        DoubleSided = true,
        Roughness = 0.12f,
    };

    public static void Add(Container container, Vessel vessel)
    {
        var (root, cavity) = (container.SceneObject, vessel.Cavity);
        container.maxFluidQuantity = container.fluidsMaxVolume = vessel.HoldsFluid
            ? MathF.Round(cavity.Millilitres)
            : Sieve;

        var water = container.water = AddSurface(root, cavity, cells: vessel.HoldsFluid ? WavyCells : 1);
        water.middleLeakPoint = root.Point("Full", Vector3.Up * cavity.RimHeight).SceneObject;
        foreach (var point in RimOf(cavity))
            root.Point("Rim", point).SceneObject.Add<WaterSurfaceLeakPoint>();
        water.SetupLeakPoints();
        AddSpout(root);

        if (vessel.IsClear)
            AddWalls(water, cavity);
        if (vessel.HoldsFluid)
        {
            CookingEffects.AddTo(water, cavity.FloorReach * 1.6f);
            VesselWaves.AddTo(water, cavity);
        }
    }

    private static WaterSurface AddSurface(SceneObject root, Cavity cavity, int cells)
    {
        var span = SpanOf(cavity);
        var surface = new SceneObject("Surface", root) { Layer = KitchenLayers.WaterSurface };
        surface.Transform.LocalPosition = Vector3.Up * (cavity.FloorHeight + Film);
        surface.Box(Vector3.Zero, new(1.4f * cavity.FloorReach.X, Film, 1.4f * cavity.FloorReach.Y), isTrigger: true);
        VesselClip Clip() =>
            new()
            {
                Vessel = root.Transform,
                Profile = cavity.Wall.Points,
                Aspect = cavity.Aspect ?? 1,
                IsRectangular = !cavity.IsRound,
            };
        surface.Add(Clip());

        // The grid starts at its corner; the waves' shader lifts its vertices, so it is finer than the waves' texels.
        var grid = new SceneObject("Surface grid", surface) { Layer = KitchenLayers.WaterSurface };
        grid.Transform.LocalPosition = new Vector3(-span / 2, 0, -span / 2);
        var mesh = grid.Add(
            new WaveMesh
            {
                gridUnitCountU = cells,
                gridUnitCountV = cells,
                groupUnitCountU = cells,
                groupUnitCountV = cells,
                gridUnitSizeU = span / cells,
                gridUnitSizeV = span / cells,
                meshName = "Liquid surface",
                verticalBoundIncrease = HighestWave,
            }
        );
        mesh.GenerateGrid();
        grid.Add(Clip());
        var look = grid.GetOrAdd<MeshRenderer>();
        look.SharedMaterial = Liquid;
        look.CastsShadows = false;
        return surface.Add(
            new WaterSurface
            {
                surfaceRenderer = look,
                centerPoint = surface.Transform,
                GreasyFluidID = [.. Pantry.Ingredients.Liquids.Where(liquid => liquid.IsOil).Select(oil => oil.Id)],
            }
        );
    }

    /// <summary>Wide enough to reach across the vessel however far it is tipped; the clip cuts it back to the inside.</summary>
    private static float SpanOf(Cavity cavity) => 2 * (cavity.RimReach.Length() + cavity.RimHeight);

    /// <summary>There is always a point in the middle of the far edge, which is the one that the vessel is tipped over.</summary>
    private static IEnumerable<Vector3> RimOf(Cavity cavity)
    {
        var (sides, reach) = (cavity.IsRound ? RimPoints : 8, cavity.RimReach);
        return Contour
            .Circle(1, sides)
            .Points.Select(way => cavity.IsRound ? way : way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)))
            .Select(way => new Vector3(way.X * reach.X, cavity.RimHeight, way.Y * reach.Y));
    }

    private static void AddSpout(SceneObject root)
    {
        var spout = new SceneObject("Spout", root);
        spout.Add<WaterSurfaceLeakController>();

        var mark = AimMark.AddTo(spout, radius: 0.025f);
        mark.Enabled = false;
        mark.SceneObject.Add(new SightController { projector = mark, minAngleForEnableSight = 8 });
    }

    private static void AddWalls(WaterSurface water, Cavity cavity)
    {
        const int Sides = 24;
        var profile = cavity.Wall.Points;
        var lining = Shapes.Sheet(
            Sides,
            profile.Length - 1,
            (u, v) =>
                profile[Calc.RoundToInt(v * (profile.Length - 1))] is var point
                    ? Paths.Ring(u * MathF.Tau, point.X, point.Y)
                    : default
        );
        var walls = lining.In(Liquid).Spawn("Fluid walls", water.Transform.Parent);
        walls.Add(new FluidWalls { surface = water, inside = water.Require<VesselClip>() });
        water.wallsRenderer = walls.Require<MeshRenderer>();
        water.wallsRenderer.CastsShadows = false;
    }
}
