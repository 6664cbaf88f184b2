using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Containers;

namespace Brindlemoor.Content.Vessels;

/// <summary>Gives a vessel's liquid its moving waves: a simulated area over the surface, and what makes its waves.</summary>
internal static class VesselWaves
{
    /// <summary>Texels across the area, which reaches just past the rim: a ripple of a centimetre in the widest pot.</summary>
    private const int Resolution = 32;

    /// <summary>The area's width over the rim's: a margin of bed around the water, so that waves meet a wall.</summary>
    private const float Margin = 1.15f;

    /// <summary>Simulation seconds a step, one step a frame: a ring crosses a pot in about a second.</summary>
    private const float StepTime = 0.3f;

    /// <summary>The share of its froth that the surface keeps from one step to the next.</summary>
    private const float FoamKept = 0.85f;

    /// <summary>A round bump, highest in the middle, that every wave is stamped with.</summary>
    private static readonly Texture Bump = Texture.Paint(
        16,
        16,
        uv =>
        {
            float reach = Math.Clamp(1 - Vector2.Distance(uv, new(0.5f)) * 2, 0, 1);
            float height = reach * reach * (3 - 2 * reach);
            return new(height, height, height, 1);
        }
    );

    /// <summary>
    /// Only the water inside the rim moves, so the area covers that and not the whole surface, which reaches wider
    /// to stay whole when the vessel is tipped.
    /// </summary>
    public static void AddTo(WaterSurface water, Cavity cavity)
    {
        float span = 2 * Margin * Math.Max(cavity.RimReach.X, cavity.RimReach.Y);
        var surface = water.SceneObject;
        var waves = new SceneObject("Waves", surface) { Layer = KitchenLayers.Water };
        waves.Box(Vector3.Zero, new(span, 0.01f, span), isTrigger: true);
        var area = waves.Add(
            new Dimensions
            {
                localExtends = new(span / 2, 0.005f, span / 2),
                resolutionX = Resolution,
                resolutionZ = Resolution,
            }
        );
        water.wmg = surface.Add(new WaveMeshGroup { groupedMeshes = [.. surface.GetAllInChildren<GridMesh>()] });

        var bed = Step(waves, "Bed", new TerrainHeightRenderer { m_clearTexture = BedOf(cavity, span) }, area, null);
        var offset = Step(
            waves,
            "Offset",
            new WaveHeightOffsetCreator { groundDepthData = bed },
            area,
            WavePrograms.HeightOffsetName
        );
        var sources = new SceneObject("Sources", waves).Add<WaveSourceList>();
        // Froth outlasts a burst by a few frames, so that a boil reads as a churning, paling surface.
        var heights = new WaveHeightCompute { waveInputData = sources, foamDecay = FoamKept };
        var flow = new WaveFlowCompute
        {
            heightOffsetData = offset,
            waveHeightData = heights,
            deltaTime = StepTime,
        };
        heights.flowData = flow;
        Step(waves, "Heights", heights, area, WavePrograms.HeightName, hasStart: true);
        Step(waves, "Flow", flow, area, WavePrograms.FlowName, hasStart: true);
        var shown = Step(
            waves,
            "Shown",
            new WaveMeshOffsetCreator
            {
                waveData = heights,
                terrainData = bed,
                selectedWave = water.wmg,
            },
            area,
            WavePrograms.MeshOffsetName
        );

        // The bed does not change: what comes of it is made once, not on every step.
        var still = new SceneObject("Still", waves).Add(
            new SimulationFlow { loadStepsOnStart = true, m_steps = [bed, offset] }
        );
        var run = waves.Add(new SimulationFlow { loadStepsOnStart = true, m_steps = [sources, heights, flow, shown] });
        waves.Add(
            new BuoyancyManager
            {
                surface = water,
                simPosition = area,
                waveData = heights,
            }
        );
        waves.Add(
            new SurfaceWaves
            {
                surface = water,
                flow = run,
                still = still,
                sources = sources,
                area = area,
                shape = Bump,
                boilingReach = 0.45f * Math.Min(cavity.FloorReach.X, cavity.FloorReach.Y) / span,
            }
        );
    }

    private static T Step<T>(
        SceneObject waves,
        string name,
        T step,
        Dimensions area,
        string? program,
        bool hasStart = false
    )
        where T : SimulationOutput
    {
        var holder = new SceneObject(name, waves);
        holder.Add<TextureFactory>();
        if (program is not null)
            WaveKernels.AddTo(holder, program);
        if (hasStart)
            holder.Add<StepStateManager>();
        step.simulationSize = area;
        return holder.Add(step);
    }

    /// <summary>The bed reaches the surface outside the rim, so that waves stop at the wall and go back.</summary>
    private static Texture BedOf(Cavity cavity, float span)
    {
        var (reach, round) = (cavity.RimReach, cavity.IsRound);
        var bed = Texture.Paint(
            Resolution,
            Resolution,
            uv =>
            {
                var at = (uv - new Vector2(0.5f)) * span / reach;
                bool inside = round ? at.LengthSquared() < 1 : Math.Abs(at.X) < 1 && Math.Abs(at.Y) < 1;
                return inside ? new Color(0, 0, 0, 1) : Color.White;
            }
        );
        (bed.Smooth, bed.Mipmaps, bed.Repeat) = (false, false, false);
        return bed;
    }
}
