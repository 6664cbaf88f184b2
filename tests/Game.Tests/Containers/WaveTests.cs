/*
 * Tests the water waves at two levels. `Rig` wires a bare simulation of 4 × 4 texels that is
 * stepped by hand, so its numbers can be worked out on paper; the tests in the kitchen drop food
 * into real pots or boil them and measure the surface. `Roughness` and `Froth` reduce the height
 * texture to one number each, and `StirringTests` uses the former too. Further tests cover how
 * long textures live and how often a repeating flow runs its steps.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

public class WaveTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    public WaveTests() => Start();

    [Fact]
    public void A_stamp_spreads_by_the_hand_computed_steps_and_stops_when_its_source_is_gone()
    {
        // A 4 × 4 area of 1-unit texels; the source stamps 0.5 into texel (1, 1) alone.
        var waves = new Rig();
        // The area runs from -2 to 2, so texel 1 covers -1 to 0 and has its centre at -0.5. A
        // stamp one unit wide there covers that texel and no other.
        var source = waves.AddSource(at: new(-0.5f, 0, -0.5f), width: 1, intensity: 0.5f);
        waves.Load();

        waves.Run();
        // The stamped height is damped once in the same run: 0.5 × 0.998 = 0.499.
        const float Height = 0.5f * 0.998f;
        Assert.Equal(Height, waves.HeightAt(1, 1), 1e-6);
        Assert.Equal(0, waves.HeightAt(2, 1), 1e-6);
        // Flow gathers the height differences to the four side neighbours. Texel (1, 1) stands
        // 0.499 above all four, giving 0.99 × 0.13 × -4 × 0.499 ≈ -0.2569. Texel (2, 1) has one
        // higher neighbour and gets about 0.0642, while (2, 2) touches the stamp only at a corner
        // and gets nothing.
        Assert.Equal(0.99f * 0.13f * -4 * Height, waves.FlowAt(1, 1), 1e-6);
        Assert.Equal(0.99f * 0.13f * Height, waves.FlowAt(2, 1), 1e-6);
        Assert.Equal(0, waves.FlowAt(2, 2), 1e-6);

        waves.Sources.RemoveStep(source);
        waves.Run();
        // With the source gone, the new height is the old one plus the last run's flow, then
        // damped: (0.499 - 0.2569) × 0.998 ≈ 0.2416. The neighbour rises from 0 to 0.0642 × 0.998
        // ≈ 0.0641.
        Assert.Equal((Height + 0.99f * 0.13f * -4 * Height) * 0.998f, waves.HeightAt(1, 1), 1e-6);
        Assert.Equal(0.99f * 0.13f * Height * 0.998f, waves.HeightAt(2, 1), 1e-6);
    }

    [Fact]
    public void Food_dropped_into_a_pot_ripples_its_water_and_the_pot_leaves_no_texture_behind()
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(2);
        var heights = pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!;
        Assert.True(Roughness(heights) < 1e-3f);

        pot.Put(Vegetables.Potato, right: 0.04f, above: 0.05f);
        Game.Run(0.5f);
        Assert.True(Roughness(heights) > 0.02f);

        List<Texture> made = [];
        Game.Run(0.01f);
        foreach (var factory in pot.GetAllInChildren<TextureFactory>(includeInactive: true))
            made.AddRange(factory.registeredTextures);
        // The cast yields null for steps that are not a `WaveSource`, and `OfType` drops those
        // nulls along with outputs not made yet.
        foreach (var step in pot.GetAllInChildren<SimulationOutput>(includeInactive: true))
            made.AddRange(new[] { step.outputData, (step as WaveSource)?.emptyInput }.OfType<Texture>());
        // With an empty list the last check would pass without having looked at any texture.
        Assert.NotEmpty(made);

        pot.SceneObject.Destroy();
        Game.Step();
        Assert.DoesNotContain(made, texture => texture.Exists());
    }

    /// <summary>
    /// However light the piece, its ring must stand out on still water: a 10 g piece of pasta once rose a wave of
    /// about 0.3 and a leaf one of about 0.2, too faint to see from the range.
    /// </summary>
    [Theory]
    [InlineData("Basil", 0.8f)]
    [InlineData("Penne", 0.8f)]
    [InlineData("Potato", 2f)]
    public void Even_a_light_piece_falling_in_rings_still_water_clearly(string food, float least)
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(2);
        var heights = pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!;
        Assert.True(Roughness(heights) < 1e-3f, $"still water: {Roughness(heights)}");

        pot.Put(
            food switch
            {
                "Basil" => Vegetables.Basil,
                "Penne" => Staples.Penne,
                _ => Vegetables.Potato,
            },
            above: 0.1f
        );
        // The peak over 40 steps is kept, since the piece first has to fall and its ring then
        // fades; a single reading could miss it.
        float highest = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            Game.Step();
            highest = Math.Max(highest, Roughness(heights));
        }
        Assert.True(highest > least, $"{food}: {highest}");
    }

    [Fact]
    public void A_boil_keeps_the_water_churning_and_frothing_at_every_moment_and_it_settles_off_the_heat()
    {
        var pot = Props.Place(Cookware.Saucepan, Spot);
        pot.Fill(Liquids.Water, 1400);
        var burner = Props.Burner(Spot);
        // The boil is waited for with a limit of 240, so water that never boils fails the test
        // with a message instead of hanging it.
        Assert.True(Game.RunUntil(() => pot.water!.Boiling, 240), "The water never boiled.");
        var heights = pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!;
        Game.Run(1);

        // Both start at the largest float so that the first sample replaces them. The lowest of 20
        // samples, three steps apart, is what must pass, so one calm moment fails the test even if
        // the average is high.
        var (calmest, leastFroth) = (float.MaxValue, float.MaxValue);
        for (int frame = 0; frame < 20; frame++)
        {
            Game.Step(3);
            (calmest, leastFroth) = (Math.Min(calmest, Roughness(heights)), Math.Min(leastFroth, Froth(heights)));
        }
        // A faint boil of weak, quickly gone bursts rose to about 0.4 and frothed over about 1% of the area.
        Assert.True(calmest > 0.6f, $"{calmest}");
        Assert.True(leastFroth > 0.03f, $"{leastFroth}");

        // Once the waves have died away the surface is still water again, not waves stood still.
        burner.constHeat = 0;
        Game.Run(10);
        Assert.False(pot.water!.Boiling);
        Assert.True(Roughness(heights) < 0.01f, $"{Roughness(heights)}");
        Assert.Equal(0, pot.water.wmg!.selectedMaterial!.GetFloat("_WaveHeight", -1));
    }

    [Theory]
    [InlineData("Water", true)]
    [InlineData("SunflowerOil", false)]
    public void A_leaf_floats_on_water_but_sinks_in_oil(string liquid, bool floats)
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(liquid == "Water" ? Liquids.Water : Liquids.SunflowerOil, pot.FluidsMaxVolume / 2);
        Game.Run(2);
        var leaf = pot.Put(Vegetables.Basil, above: 0.1f);
        Game.Run(4);

        var (surface, floor) = (
            pot.water!.Transform.Position.Y,
            pot.Transform.Position.Y + Cookware.StockPot.Cavity.FloorHeight
        );
        // Both checks turn round with the liquid. On water the leaf must be within 1.5 cm of the
        // surface and in the upper half of the depth; in oil it must be neither, so a leaf hanging
        // just under the surface does not count as sunk.
        Assert.Equal(floats, Math.Abs(leaf.Transform.Position.Y - surface) < 0.015f);
        Assert.Equal(floats, leaf.Transform.Position.Y - floor > (surface - floor) / 2);
    }

    /// <summary>The waves never let a floating leaf lie still, which must not keep its vessel out of the hand.</summary>
    [Fact]
    public void A_vessel_with_a_leaf_floating_in_it_comes_into_the_hand_at_a_click()
    {
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(2);
        pot.Put(Vegetables.Basil, above: 0.1f);
        Game.Run(4);

        Cook.Pick(pot);
    }

    [Fact]
    public void A_factory_keeps_the_newest_textures_it_was_told_to()
    {
        var factory = new SceneObject("Factory").Add<TextureFactory>();
        var made = Enumerable.Range(0, 5).Select(_ => factory.CreateOutputTexture()).ToList();
        var own = factory.CreateOutputTexture("Own", automaticDestruction: false);
        // Of five textures the last two remain. The sixth, made without automatic destruction,
        // does not count towards that limit, or the fourth would be gone as well.
        Assert.Equal([false, false, false, true, true], made.Select(texture => texture.Exists()));

        factory.allowedRecentTextureCount = 0;
        // Even with a count of 0 the newest texture stays registered, so the latest output is
        // still there to be read.
        Assert.Equal([made[4]], factory.registeredTextures);

        factory.SceneObject.DestroyNow();
        // The factory takes its registered texture with it. The one made with
        // `automaticDestruction: false` outlives it and is left to whoever asked for it.
        Assert.False(made[4].Exists());
        Assert.True(own.Exists());
    }

    /// <summary>A flow that repeats runs its steps that many times a frame, never fewer than none nor more than six.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(6, 6)]
    [InlineData(9, 6)]
    [InlineData(-2, 0)]
    public void A_repeating_flow_runs_its_steps_in_order_as_often_as_it_is_told_up_to_six(int asked, int runs)
    {
        var root = new SceneObject("Repeating");
        var (first, second) = (root.Add<CountingStep>(), root.Add<CountingStep>());
        var order = new List<CountingStep>();
        // Both steps write to one shared list, which records the order between them and not just
        // how often each ran.
        first.Order = second.Order = order;
        var flow = root.Add(new RepeatingSimulationFlow { m_steps = [first, second], runCount = asked });

        flow.RunStep();

        // The count reads back already limited: 9 becomes 6 and -2 becomes 0.
        Assert.Equal(runs, flow.runCount);
        Assert.Equal((runs, runs), (first.Runs, second.Runs));
        // The whole pass repeats, not each step by itself: two runs give first, second, first,
        // second.
        Assert.Equal(Enumerable.Repeat(new[] { first, second }, runs).SelectMany(pair => pair), order);
    }

    private sealed class CountingStep : SimulationStep
    {
        public int Runs;
        public List<CountingStep> Order = [];

        public override void LoadData() { }

        public override void RunStep()
        {
            Runs++;
            Order.Add(this);
        }
    }

    /// <summary>The highest wave anywhere on the surface, up or down.</summary>
    internal static float Roughness(WaveHeightCompute heights)
    {
        // The first channel of a texel holds the height, which may be negative, so its absolute
        // value is taken; the second holds the froth that `Froth` reads.
        var texture = heights.outputData!;
        float most = 0;
        for (int y = 0; y < texture.Height; y++)
        for (int x = 0; x < texture.Width; x++)
            most = Math.Max(most, Math.Abs(texture.TexelAt(x, y).X));
        return most;
    }

    /// <summary>The share of the area that froths.</summary>
    private static float Froth(WaveHeightCompute heights)
    {
        var texture = heights.outputData!;
        int frothing = 0;
        for (int y = 0; y < texture.Height; y++)
        for (int x = 0; x < texture.Width; x++)
            frothing += texture.TexelAt(x, y).Y > 0.3f ? 1 : 0;
        // The cast comes before the division, as whole numbers would give 0 for any share below 1.
        // In a 32 × 32 texture, 31 frothing texels make about 0.03.
        return (float)frothing / (texture.Width * texture.Height);
    }

    /// <summary>A bare simulation over a 4 × 4 area, run by hand.</summary>
    private sealed class Rig
    {
        private readonly SceneObject root = new("Waves");
        private readonly Dimensions area;
        private readonly WaveHeightCompute heights = new();
        private readonly WaveFlowCompute flow = new();
        private readonly SimulationFlow run;

        public Rig()
        {
            root.Add<BoxCollider>();
            // The extents are half sizes: 2 each way makes 4 units, which four texels divide into
            // 1 unit each.
            area = root.Add(
                new Dimensions
                {
                    localExtends = new(2, 1, 2),
                    resolutionX = 4,
                    resolutionZ = 4,
                }
            );
            // The bed has no program, so `Step` gives it no kernel.
            var bed = Step("Bed", new TerrainHeightRenderer(), null, "");
            var offset = Step(
                "Offset",
                new WaveHeightOffsetCreator { groundDepthData = bed },
                WavePrograms.HeightOffsetName,
                "DisplacementOut"
            );
            // Heights and flow each read the other's output, so both exist as fields beforehand
            // and are linked here before either is placed in the scene.
            Sources = new SceneObject("Sources", root).Add<WaveSourceList>();
            (heights.waveInputData, heights.flowData) = (Sources, flow);
            (flow.heightOffsetData, flow.waveHeightData) = (offset, heights);
            Step("Heights", heights, WavePrograms.HeightName, "WaveHeightOut").SceneObject.Add<StepStateManager>();
            Step("Flow", flow, WavePrograms.FlowName, "FlowMapOut").SceneObject.Add<StepStateManager>();
            // The order decides the numbers: heights add the flow left by the run before, and flow
            // then works from the heights just made. Swapping the two would change the expected
            // values of the stamp test.
            run = root.Add(new SimulationFlow { m_steps = [bed, offset, Sources, heights, flow] });
        }

        public WaveSourceList Sources { get; }

        /// <summary>
        /// The texture factory and the kernel go onto the holder before the source does. The shape
        /// is a single white texel, so the stamp has the full intensity over its whole width.
        /// </summary>
        public WaveSource AddSource(Vector3 at, float width, float intensity)
        {
            var holder = new SceneObject("Source", root);
            holder.Transform.Position = at;
            holder.Add<TextureFactory>();
            holder.Add(
                new SM3Kernel { simulationShader = WavePrograms.StampName, outputTextureName = "WaveHeightOut" }
            );
            var source = holder.Add(
                new WaveSource
                {
                    simulationSize = area,
                    inputIntensity = intensity,
                    inputShape = new Texture(1, 1, [255, 255, 255, 255]),
                }
            );
            source.inputWidth = width;
            Sources.AddStep(source);
            return source;
        }

        /// <summary>
        /// Called once, after the sources are added and before the first `Run`.
        /// </summary>
        public void Load() => run.LoadData();

        public void Run() => run.RunStep();

        public float HeightAt(int x, int z) => heights.outputData!.TexelAt(x, z).X;

        public float FlowAt(int x, int z) => flow.outputData!.TexelAt(x, z).X;

        /// <summary>
        /// Gives the step an object of its own with a factory and, if it has a program, a kernel,
        /// then returns the step so that the caller can link it to others.
        /// </summary>
        private T Step<T>(string name, T step, string? program, string output)
            where T : SimulationOutput
        {
            var holder = new SceneObject(name, root);
            holder.Add<TextureFactory>();
            if (program is not null)
                holder.Add(new SM3Kernel { simulationShader = program, outputTextureName = output });
            step.simulationSize = area;
            return holder.Add(step);
        }
    }
}
