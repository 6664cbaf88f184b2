/*
 * Keeps shader properties in dictionaries keyed by name: one of vectors, one of textures and one
 * of texture tilings. Floats and colours are packed into the vector dictionary, and properties
 * such as Metallic are shorthands over the same string-keyed getters and setters. A name that was
 * not set reads as a fallback instead of failing. Setters that pass their value through Changed
 * raise Version, so a reader can compare it with a number it kept to notice a change.
 */
namespace Brindlemoor.Engine.Rendering;

/// <summary>A shader's name and the values of its properties; <see cref="Shaders"/> lists both.</summary>
public sealed class Material(string shader = Shaders.Lit) : Asset
{
    private const string MainColorName = "_Color";
    private const string MainTextureName = "_MainTex";
    private static readonly Vector4 NoTiling = new(1, 1, 0, 0);

    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Texture?> textures = [];
    private Dictionary<string, Vector4> tilings = [];

    public string Shader
    {
        get;
        // Counts as a change even when the same name is assigned again. The constructor's shader
        // goes straight into the backing field, so it does not raise Version.
        set => field = Changed(value);
    } = shader;

    /// <summary>Draws the backs of triangles too.</summary>
    public bool DoubleSided
    {
        get;
        set => field = Changed(value);
    }

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int Order { get; set; }

    /// <summary>Changes with every property.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor(MainColorName, Color.White);
        set => SetColor(MainColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTextureName);
        set => SetTextureScale(MainTextureName, value);
    }

    public Texture? NormalMap
    {
        get => GetTexture("_NormalMap");
        set => SetTexture("_NormalMap", value);
    }

    public float Metallic
    {
        get => GetFloat("_Metallic");
        set => SetFloat("_Metallic", value);
    }

    /// <summary>
    /// The 0.6 belongs to this property alone: while nothing is set, GetFloat("_Roughness") gives 0
    /// and HasProperty gives false.
    /// </summary>
    public float Roughness
    {
        get => GetFloat("_Roughness", 0.6f);
        set => SetFloat("_Roughness", value);
    }

    public Color Emission
    {
        get => GetColor("_EmissionColor");
        set => SetColor("_EmissionColor", value);
    }

    /// <summary>
    /// A texture set to null still counts, since its key exists; a tiling alone does not.
    /// </summary>
    public bool HasProperty(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    public float GetFloat(string name, float fallback = 0) => values.TryGetValue(name, out var v) ? v.X : fallback;

    /// <summary>
    /// The value goes into X and the rest becomes 0, so writing a float over a colour of the same
    /// name loses its green, blue and alpha.
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name, Color fallback = default) =>
        values.TryGetValue(name, out var v) ? new(v.X, v.Y, v.Z, v.W) : fallback;

    public void SetColor(string name, Color value) => SetVector(name, new Vector4(value.R, value.G, value.B, value.A));

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = Changed(value);

    /// <summary>
    /// W becomes 0, so the same name read as a colour has an alpha of 0.
    /// </summary>
    public void SetVector(string name, Vector3 value) => SetVector(name, new Vector4(value, 0));

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => textures[name] = Changed(texture);

    /// <summary>A texture's scale in x and y, its offset in z and w.</summary>
    public Vector4 GetTiling(string name) => tilings.GetValueOrDefault(name, NoTiling);

    public Vector2 GetTextureScale(string name) => new(GetTiling(name).X, GetTiling(name).Y);

    public Vector2 GetTextureOffset(string name) => new(GetTiling(name).Z, GetTiling(name).W);

    /// <summary>
    /// Keeps the offset half of the stored value. Scale (2, 3) on an unset name stores (2, 3, 0,
    /// 0); an offset of (0.5, 0) set later makes it (2, 3, 0.5, 0).
    /// </summary>
    public void SetTextureScale(string name, Vector2 scale) =>
        tilings[name] = Changed(GetTiling(name) with { X = scale.X, Y = scale.Y });

    public void SetTextureOffset(string name, Vector2 offset) =>
        tilings[name] = Changed(GetTiling(name) with { Z = offset.X, W = offset.Y });

    /// <summary>A material of its own with the same values; textures stay shared.</summary>
    public Material Copy() =>
        new(Shader)
        {
            Name = Name,
            DoubleSided = DoubleSided,
            Order = Order,
            values = new(values),
            textures = new(textures),
            tilings = new(tilings),
        };

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
