/*
 * Checks the kernels that run simulation steps over textures, either as compute programs or as
 * material passes: which kind is chosen, how names and sizes are resolved, and what a dispatch
 * writes. A case hangs a kernel on a bare SceneObject, binds textures by name and calls Dispatch,
 * or just reads the state that its properties settled on. SimulationPasses.Current is shared
 * state: it decides whether compute kernels may run, and its RunCount shows whether a dispatch did
 * any work.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Containers;

public sealed class KernelTests : BareWorldTest
{
    /// <summary>
    /// Two groups of eight texels along each side. Compute kernels run whole groups only, so a size
    /// that is no multiple of eight would leave an edge that the material pass does fill, and the
    /// two results would differ.
    /// </summary>
    private const int Size = 16;

    [Theory]
    [InlineData(true, typeof(ComputeKernel2D))]
    [InlineData(false, typeof(SM3Kernel))]
    public void A_step_runs_its_compute_kernel_where_those_run_and_its_material_pass_elsewhere_with_one_result(
        bool computeKernels,
        Type chosen
    )
    {
        // Set before the step is built and searched, because the choice of kernel depends on it.
        SimulationPasses.Current.RunsComputeKernels = computeKernels;
        var step = new SceneObject("Flow step");
        step.Add<TextureFactory>().resolutionU = Size;
        step.Get<TextureFactory>()!.resolutionV = Size;
        WaveKernels.AddTo(step, WavePrograms.FlowName);
        var kernel = Kernel.FindCompatibleKernelOnObject(step);
        Assert.IsType(chosen, kernel);

        var (flow, waves) = (Bumps(1), Bumps(2));
        var output = Run(kernel, flow, waves);
        // The material pass serves as the reference in both rows. In the second row both runs use
        // SM3Kernel, which shows that a repeated run gives the same texels.
        var expected = Run(step.Get<SM3Kernel>()!, flow, waves);
        Assert.Equal(expected.Texels, output.Texels);
        // Two blank outputs would also be equal, so one texel is checked to have been written.
        Assert.NotEqual(0, output.TexelAt(5, 5).X);
    }

    [Fact]
    public void A_kernel_name_that_its_program_lacks_only_warns_and_leaves_the_output_as_it_was()
    {
        var kernel = new SceneObject("Step").Add(
            new ComputeKernel2D { simulationShader = ComputePrograms.Waves, kernelName = "WaveFoam" }
        );
        Assert.False(kernel.kernelFound);
        var output = new SimulationTexture(Size, Size);
        kernel.SetTexture("WaveHeightOut", output);
        // Taken just before the dispatch, so that the later comparison counts only what this
        // dispatch runs.
        int runs = SimulationPasses.Current.RunCount;

        kernel.Dispatch();

        AssertLogged("Compute kernel name: WaveFoam given, but the correct index was not -or could not be- found");
        Assert.Equal(runs, SimulationPasses.Current.RunCount);
        // A texture has no texels until something writes to it, so an empty set proves that the
        // output was not even cleared.
        Assert.Empty(output.Texels);
    }

    [Fact]
    public void A_kernel_named_before_it_has_a_program_is_not_found_and_keeps_its_index_until_one_comes()
    {
        var kernel = new SceneObject("Step").Add(
            new ComputeKernel1D { simulationShader = ComputePrograms.Waves, kernelName = WavePrograms.FlowName }
        );
        Assert.Equal((true, 2), (kernel.kernelFound, kernel.KernelIndex));

        // The program goes first, so the new name has nothing to be looked up in: the kernel
        // counts as not found, yet its index stays at 2. Assigning a program repeats the lookup
        // with the name already set and gives 1.
        kernel.simulationShader = null;
        kernel.kernelName = WavePrograms.HeightName;
        Assert.Equal((false, 2), (kernel.kernelFound, kernel.KernelIndex));

        kernel.simulationShader = ComputePrograms.Waves;
        Assert.Equal((true, 1), (kernel.kernelFound, kernel.KernelIndex));
    }

    /// <summary>
    /// A group covers 64 elements and the count is rounded up, so 65 elements need a second group
    /// that is nearly empty.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(64, 1)]
    [InlineData(65, 2)]
    [InlineData(640, 10)]
    public void A_row_of_elements_runs_in_as_many_groups_as_cover_it(int elements, int groups) =>
        Assert.Equal(groups, new ComputeKernel1D { elementCount = elements }.CalculateWarpGroupCount());

    /// <summary>
    /// Here a group covers 8 texels a side and the count is rounded down: 500 / 8 = 62.5 gives 62,
    /// and 7 / 8 gives none.
    /// </summary>
    [Theory]
    [InlineData(512, 64)]
    [InlineData(500, 62)]
    [InlineData(7, 0)]
    public void A_texture_runs_in_whole_groups_and_one_smaller_than_a_group_runs_none(int width, int groups)
    {
        var step = new SceneObject("Step");
        var factory = step.Add(new TextureFactory { resolutionU = width, resolutionV = width });
        var kernel = step.Add(
            new ComputeKernel2D { simulationShader = ComputePrograms.Textures, kernelName = ComputePrograms.Blit }
        );
        Assert.Equal((groups, groups), kernel.GroupCounts);

        var output = factory.CreateOutputTexture();
        kernel.SetTexture("BlitIn", Bumps(1));
        kernel.SetTexture("BlitOut", output);
        int runs = SimulationPasses.Current.RunCount;
        kernel.Dispatch();
        // With zero groups Dispatch returns without running a pass, and without an error.
        Assert.Equal(groups > 0 ? runs + 1 : runs, SimulationPasses.Current.RunCount);
    }

    [Fact]
    public void A_kernel_without_a_factory_uses_its_own_size_which_never_falls_below_one()
    {
        var kernel = new SceneObject("Step").Add<ComputeKernel2D>();
        // With no TextureFactory beside it, the kernel falls back to its own resolution, 512 by
        // 512 unless set.
        Assert.True(kernel.willUseCustomResolution);
        Assert.Equal((512, 512), (kernel.resolutionU, kernel.resolutionV));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => kernel.resolutionV = -3);
        Assert.Contains("Kernel can't have a negative resolution", error.Message);
        // The setter throws but still stores the lowest allowed value, so after the failed
        // assignment the height is 1 and not the earlier 512.
        Assert.Equal(1, kernel.resolutionV);
    }

    [Fact]
    public void A_kernel_without_its_output_bound_fails_loudly_instead_of_writing_nowhere()
    {
        var kernel = new SceneObject("Step").Add(
            new ComputeKernel2D { simulationShader = ComputePrograms.Waves, kernelName = WavePrograms.HeightName }
        );
        kernel.SetTexture("WaveMapIn", Bumps(1));
        // Only the input is bound. Unlike an unknown kernel name, which is just logged, a missing
        // output throws and names the texture.
        var error = Assert.Throws<NullReferenceException>(kernel.Dispatch);
        Assert.Contains("WaveHeightOut", error.Message);
    }

    /// <summary>
    /// The rows stand on both sides of each step: 8 gives 0 but 9 gives 16, 20 gives 16 but 21
    /// gives 24, and 32 comes down to 24.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 16)]
    [InlineData(20, 16)]
    [InlineData(21, 24)]
    [InlineData(32, 24)]
    public void A_depth_is_kept_as_the_nearest_supported_one_above_it(int asked, int kept) =>
        Assert.Equal(kept, new SimulationTextureSettings { textureDepth = asked }.textureDepth);

    [Fact]
    public void Textures_of_half_precision_keep_what_sixteen_bits_hold_and_their_settings_can_be_taken_from_one()
    {
        var factory = new SceneObject("Step").Add(
            new TextureFactory
            {
                resolutionU = 2,
                resolutionV = 2,
                textureSettings = new()
                {
                    dataPrecision = SimulationPrecision.Half,
                    filterMode = SimulationFilter.Bilinear,
                },
            }
        );
        var copy = new Material(SimulationPrograms.Copy);
        var source = new SimulationTexture(1, 1);
        source.BeginWrite().Fill(1 / 3f);
        copy.SetTexture("Source", source);
        var half = factory.CreateOutputTexture();
        SimulationPasses.Current.Run(copy, half);

        // One third has no exact binary form, so the precision shows: a half keeps about 0.33325
        // and a float about 0.33333. The second check rules out a texture that silently stored
        // full floats.
        Assert.Equal((float)(Half)(1 / 3f), half.TexelAt(1, 1).X);
        Assert.NotEqual(1 / 3f, half.TexelAt(1, 1).X);

        var matched = new SimulationTextureSettings();
        matched.MatchTexture(half);
        Assert.Equal(
            (SimulationPrecision.Half, SimulationFilter.Bilinear),
            (matched.dataPrecision, matched.filterMode)
        );
    }

    /// <summary>
    /// Binds the inputs and a new output, then dispatches. Each call has its own output, so results
    /// of two kernels can be compared without one overwriting the other.
    /// </summary>
    private static SimulationTexture Run(Kernel kernel, SimulationTexture flow, SimulationTexture waves)
    {
        var output = new SimulationTexture(Size, Size);
        kernel.SetTexture("FlowMapIn", flow);
        kernel.SetTexture("WaveMapIn", waves);
        kernel.SetFloat("TimeStep", 0.2f);
        kernel.SetFloat("FlowDamping", 0.9f);
        kernel.SetTexture("FlowMapOut", output);
        kernel.Dispatch();
        return output;
    }

    /// <summary>A field of uneven heights, different for each seed.</summary>
    private static SimulationTexture Bumps(int seed)
    {
        // The fixed seed gives the same field on each run. Subtracting 0.5 spreads the heights
        // around zero, from -0.5 to 0.5.
        var random = new Random(seed);
        var texture = new SimulationTexture(Size, Size);
        var texels = texture.BeginWrite();
        for (int i = 0; i < texels.Length; i++)
            texels[i] = (float)random.NextDouble() - 0.5f;
        return texture;
    }
}
