namespace Brindlemoor.Engine.Rendering;

/// <summary>A named region of a texture, for the interface or a <see cref="SpriteRenderer"/>.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, string? name = null)
    {
        Texture = texture;
        Name = name ?? texture.Name;
        Rect = new(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; }

    /// <summary>The region in pixels, from the texture's bottom left.</summary>
    public Rect Rect { get; init; }

    /// <summary>The margins that do not stretch when sliced, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Pixels to a metre in the world; in the interface, 100 means one pixel to a canvas unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>An icon rendered from a model; see <see cref="ModelTexture"/>.</summary>
    public static Sprite OfModel(string name, Func<SceneObject> model, int size = 256, float pitch = 32) =>
        new(new ModelTexture(name, model, size) { Pitch = pitch });
}
