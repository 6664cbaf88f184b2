/*
 * Runs simulation programs in two ways on the same inputs and demands matching texels. Two tests
 * go through SimulationPasses: a first run fills the expected texture, then OnGraphicsCard is set,
 * the same material runs again and the result comes back through a callback once the stage has
 * drawn. The third test draws nothing and compares a program's two processor forms, whole planes
 * and single texels. The noise is seeded, so a failure repeats.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>The graphics card's simulation programs against the processor's arithmetic of the same names.</summary>
[Collection(Stage.Collection)]
public sealed class SimulationTests : IDisposable
{
    private const int Size = 8;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case opens its own window and Dispose
    /// closes it again.
    /// </summary>
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    public static TheoryData<string> Programs => [.. SimulationPrograms.All.Select(program => program.Name)];

    [Theory]
    [MemberData(nameof(Programs))]
    public void The_graphics_card_computes_what_the_processor_does(string name)
    {
        var program = SimulationPrograms.Find(name)!;
        var material = new Material(name);
        // Seeded by the length of the name: a case gets the same noise and numbers on each run.
        var random = new Random(name.Length);
        foreach (var input in program.Textures)
            material.SetTexture(input, Noise(random));
        foreach (var value in program.Floats)
            material.SetFloat(value, (float)random.NextDouble());

        // This run has to come before the switch to the graphics card, or both textures would be
        // computed the same way.
        var passes = SimulationPasses.Current;
        var expected = new SimulationTexture(Size, Size);
        passes.Run(material, expected);

        passes.OnGraphicsCard = true;
        var drawn = new SimulationTexture(Size, Size);
        passes.Run(material, drawn);
        // Stays empty until the callback runs. The length check below fails if it never did, where
        // the loop alone would pass over nothing.
        Vector4[] read = [];
        passes.Read(drawn, new(0, 0, Size, Size), texels => read = texels.ToArray());
        stage.Draw();
        stage.Draw();

        Assert.Equal(Size * Size, read.Length);
        // The index runs along the rows: with a Size of 8, i = 13 is column 5 of row 1.
        for (int i = 0; i < read.Length; i++)
            Assert.True(
                Vector4.Distance(expected.TexelAt(i % Size, i / Size), read[i]) < 1e-4f,
                $"{name} at texel {i}: {expected.TexelAt(i % Size, i / Size)} on the processor, {read[i]} drawn"
            );
    }

    [Fact]
    public void A_texture_of_half_precision_keeps_the_same_values_on_the_graphics_card_as_on_the_processor()
    {
        var copy = new Material(SimulationPrograms.Copy);
        var source = Noise(new Random(3));
        copy.SetTexture("Source", source);
        var passes = SimulationPasses.Current;
        var expected = new SimulationTexture(Size, Size) { Precision = SimulationPrecision.Half };
        passes.Run(copy, expected);

        passes.OnGraphicsCard = true;
        var drawn = new SimulationTexture(Size, Size) { Precision = SimulationPrecision.Half };
        passes.Run(copy, drawn);
        Vector4[] read = [];
        passes.Read(drawn, new(0, 0, Size, Size), texels => read = texels.ToArray());
        stage.Draw();
        stage.Draw();

        // Drivers may round to the nearest half or towards zero: the two differ by at most one step of a half.
        const float HalfStep = 1 / 1024f;
        Assert.Equal(Size * Size, read.Length);
        for (int i = 0; i < read.Length; i++)
        {
            var (kept, card) = (expected.TexelAt(i % Size, i / Size), read[i]);
            // What remains of each channel's difference after the allowance. For a kept 0.5 that
            // is 0.5 / 1024, about 0.00049, the gap between halves there. The 1e-7 below serves
            // values near zero, where halves stay about 6e-8 apart while the allowance shrinks to
            // nothing.
            var apart = Vector4.Abs(kept - card) - Vector4.Abs(kept) * HalfStep;
            Assert.True(
                Math.Max(Math.Max(apart.X, apart.Y), Math.Max(apart.Z, apart.W)) <= 1e-7f,
                $"{kept} against {card}"
            );
            // A float that survives the trip through Half unchanged was a half already, so the
            // card's result has that precision.
            Assert.Equal((float)(Half)card.X, card.X);
        }
        Assert.All(expected.Texels, value => Assert.Equal((float)(Half)value, value));
        // Had nothing been rounded, the copy would equal its source and the checks above would say
        // nothing about precision.
        Assert.NotEqual(source.Texels, expected.Texels);
    }

    public static TheoryData<string> ProgramsWithPlanes =>
        [.. SimulationPrograms.All.Where(program => program.HasPlanes).Select(program => program.Name)];

    /// <summary>Inputs of the target's size, of a single texel, and missing ones; the shape is a painted texture.</summary>
    [Theory]
    [MemberData(nameof(ProgramsWithPlanes))]
    public void Whole_planes_compute_what_each_texel_does(string name)
    {
        var program = SimulationPrograms.Find(name)!;
        var random = new Random(name.Length);
        SimulationTexture single = new(1, 1);
        single.BeginWrite().Fill(0.25f);
        foreach (var kind in new[] { "full", "single", "missing" })
        {
            var (planes, texels) = (new SimulationTexture(Size, Size), new SimulationTexture(Size, Size));
            var (byPlanes, byTexels) = (new ProcessorPass(planes), new ProcessorPass(texels));
            foreach (var input in program.Textures)
            {
                // The first arm wins for the shape whatever the kind, so it is painted even when
                // the other inputs are missing.
                Texture? texture = input switch
                {
                    "InputShape" => Texture.Paint(4, 4, uv => new Color(uv.X, uv.Y, 0.5f, 1)),
                    _ when kind == "single" => single,
                    _ when kind == "missing" => null,
                    _ => Noise(random),
                };
                // One texture object goes to both passes: a second call of Noise would move the
                // generator on and give them different inputs.
                byPlanes.Set(input, texture);
                byTexels.Set(input, texture);
            }
            foreach (var value in program.Floats)
            {
                // Places and sizes in 0..1, so that a stamp lands inside the area.
                float number = (float)random.NextDouble();
                byPlanes.Set(value, number);
                byTexels.Set(value, number);
            }

            Assert.True(program.RunPlanes(byPlanes), $"{name} left its {kind} inputs to the texel form");
            program.RunEachTexel(byTexels);
            // Exact equality, without the tolerance that the graphics card gets.
            Assert.Equal(texels.Texels, planes.Texels);
        }
    }

    /// <summary>
    /// Fills each channel with a value from -1 to 1: a draw of 0.25 becomes -0.5.
    /// </summary>
    private static SimulationTexture Noise(Random random)
    {
        var texture = new SimulationTexture(Size, Size);
        var texels = texture.BeginWrite();
        for (int i = 0; i < texels.Length; i++)
            texels[i] = (float)random.NextDouble() * 2 - 1;
        return texture;
    }
}
