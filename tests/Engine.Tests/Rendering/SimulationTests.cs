using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>The graphics card's simulation programs against the processor's arithmetic of the same names.</summary>
[Collection(Stage.Collection)]
public sealed class SimulationTests : IDisposable
{
    private const int Size = 8;

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    public static TheoryData<string> Programs => [.. SimulationPrograms.All.Select(program => program.Name)];

    [Theory]
    [MemberData(nameof(Programs))]
    public void The_graphics_card_computes_what_the_processor_does(string name)
    {
        var program = SimulationPrograms.Find(name)!;
        var material = new Material(name);
        var random = new Random(name.Length);
        foreach (var input in program.Textures)
            material.SetTexture(input, Noise(random));
        foreach (var value in program.Floats)
            material.SetFloat(value, (float)random.NextDouble());

        var passes = SimulationPasses.Current;
        var expected = new SimulationTexture(Size, Size);
        passes.Run(material, expected);

        passes.OnGraphicsCard = true;
        var drawn = new SimulationTexture(Size, Size);
        passes.Run(material, drawn);
        Vector4[] read = [];
        passes.Read(drawn, new(0, 0, Size, Size), texels => read = texels.ToArray());
        stage.Draw();
        stage.Draw();

        Assert.Equal(Size * Size, read.Length);
        for (int i = 0; i < read.Length; i++)
            Assert.True(
                Vector4.Distance(expected.TexelAt(i % Size, i / Size), read[i]) < 1e-4f,
                $"{name} at texel {i}: {expected.TexelAt(i % Size, i / Size)} on the processor, {read[i]} drawn"
            );
    }

    private static SimulationTexture Noise(Random random)
    {
        var texture = new SimulationTexture(Size, Size);
        var texels = texture.BeginWrite();
        for (int i = 0; i < texels.Length; i++)
            texels[i] = (float)random.NextDouble() * 2 - 1;
        return texture;
    }
}
