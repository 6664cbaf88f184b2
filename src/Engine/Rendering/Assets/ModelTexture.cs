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

    public Func<SceneObject> Model { get; }

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 32;

    /// <summary>The camera's heading in degrees; at 0 it looks along +z.</summary>
    public float Yaw { get; init; } = -12;
}
