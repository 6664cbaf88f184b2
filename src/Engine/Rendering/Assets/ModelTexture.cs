namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A picture of a model on a transparent ground, taken when it is first shown and then kept in the cache folder. A
/// host that draws nothing never asks for the model.
/// </summary>
public sealed class ModelTexture : Texture
{
    /// <param name="name">Names the cache file, so it must be unique.</param>
    /// <param name="model">Gives a dormant template, which is only looked at.</param>
    public ModelTexture(string name, Func<SceneObject> model, int size = 256)
        : base(size, size) => (Name, Model, Repeat) = (name, model, false);

    /// <summary>What gives the taken picture's pixels again, and the version that they were taken at.</summary>
    private (Func<byte[]> Again, int Version)? taken;

    public Func<SceneObject> Model { get; }

    /// <summary>
    /// For the host, once it has filled in the picture: <paramref name="again"/> gives the same pixels from any thread,
    /// so that they may be let go once the graphics card holds them. A picture changed since keeps its pixels.
    /// </summary>
    public void Taken(Func<byte[]> again) => taken = (again, Version);

    protected override Func<byte[]>? PixelsAgain() =>
        taken is var (again, version) && version == Version ? again : null;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 32;

    /// <summary>The camera's heading in degrees; at 0 it looks along +z.</summary>
    public float Yaw { get; init; } = -12;
}
