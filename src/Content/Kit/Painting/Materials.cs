/*
 * Builds the shared materials in two steps: a few private bases hold the shader or painted
 * textures, and Variant copies a base for each colour and roughness and remembers the copy. Static
 * fields initialise in the order written, so Variants must stay first and each base above the
 * public materials that use it; otherwise they would receive null. Surfaces given their own
 * painter colours skip Variant and come straight from Paint.Surface.
 */
using System.Collections.Concurrent;

namespace Brindlemoor.Content.Kit;

/// <summary>The shared materials. They expect texture coordinates in metres, with any grain along u. Never change one: copy it.</summary>
public static class Materials
{
    /// <summary>
    /// Keyed on the roughness as requested, so null and an explicit figure equal to the source's
    /// make two separate materials. Nothing here removes entries, so a stream of ever-changing
    /// colours would keep growing it.
    /// </summary>
    private static readonly ConcurrentDictionary<(Material, Color, float?), Material> Variants = [];
    private static readonly Material Smooth = new() { Name = "plain" };
    private static readonly Material SmoothMetal = new() { Name = "metal", Metallic = 1 };
    private static readonly Material Clear = new(Shaders.Glass) { Name = "glass" };
    private static readonly Material Lamp = new(Shaders.Unlit) { Name = "lamp" };
    /// <summary>
    /// The painter lays 256 scratches over 512 pixels, two pixels each, and the halved maps keep
    /// 256 rows.
    /// </summary>
    private static readonly Material Brushed = Paint.Surface(
        "brushed metal",
        512,
        0.9f,
        0.42f,
        Finishes.Brushed,
        metallic: 1,
        keptAtHalf: true
    );
    private static readonly Material Brushwork = Paint.Surface("brushwork", 128, 0.4f, 0.5f, Finishes.Brushwork);
    private static readonly Material Weave = Paint.Surface("weave", 128, 0.04f, 0.95f, Finishes.Weave);
    /// <summary>
    /// The painter's 22 rings over 0.7 metres come out about 3 cm apart.
    /// </summary>
    private static readonly Material Grain = Paint.Surface("wood", 512, 0.7f, 0.62f, Finishes.Wood);

    public static readonly Material BrushedSteel = Variant(Brushed, Palette.Steel);
    /// <summary>
    /// Passes its own roughness, 0.5, where BrushedSteel leaves it out and keeps the base's 0.42.
    /// </summary>
    public static readonly Material DarkSteel = Variant(Brushed, Palette.Steel.Shaded(0.5f), 0.5f);
    public static readonly Material Chrome = Metal(Palette.Steel.Shaded(1.1f), 0.12f);
    public static readonly Material Copper = Variant(Brushed, Palette.Copper, 0.32f);
    public static readonly Material Brass = Metal(Palette.Brass);
    public static readonly Material CastIron = Paint.Surface("cast iron", 128, 0.1f, 0.62f, Finishes.CastIron);
    public static readonly Material Oak = Wood(Palette.Oak);
    public static readonly Material Walnut = Wood(Palette.Walnut);
    public static readonly Material Pine = Wood(Color.Hex("#E0C391"));
    /// <summary>
    /// Four tiles across and eight up in 0.8 metres make each 20 cm by 10 cm, so changing the
    /// metres resizes the tiles.
    /// </summary>
    public static readonly Material WallTile = Paint.Surface("wall tile", 512, 0.8f, 0.85f, Finishes.WallTile);
    public static readonly Material Terracotta = Paint.Surface("terracotta", 512, 1.2f, 0.9f, Finishes.Terracotta);
    public static readonly Material Marble = Paint.Surface("marble", 512, 1, 0.25f, Finishes.Marble, keptAtHalf: true);
    public static readonly Material Plaster = Paint.Surface("plaster", 128, 0.8f, 0.9f, Finishes.Plaster);
    public static readonly Material China = Plain(Palette.White, 0.14f);
    public static readonly Material Glass = TintedGlass(new(0.85f, 0.93f, 0.93f, 0.16f));
    public static readonly Material GreenPaint = Painted(Palette.Green);
    public static readonly Material BlackPlastic = Plastic(Palette.Charcoal);
    public static readonly Material Rubber = Plain(Palette.Charcoal.Shaded(0.8f), 0.9f);

    /// <summary>
    /// The default is passed on as a real value, so the base's own roughness is not consulted.
    /// </summary>
    public static Material Plain(Color color, float roughness = 0.6f) => Variant(Smooth, color, roughness);

    public static Material Plastic(Color color) => Plain(color, 0.4f);

    public static Material Enamel(Color color) => Plain(color, 0.18f);

    public static Material Metal(Color color, float roughness = 0.3f) => Variant(SmoothMetal, color, roughness);

    public static Material Painted(Color color) => Variant(Brushwork, color);

    public static Material Cloth(Color color) => Variant(Weave, color);

    public static Material Wood(Color color) => Variant(Grain, color);

    /// <summary>The colour's alpha is how much it hides.</summary>
    public static Material TintedGlass(Color color) => Variant(Clear, color, 0.06f);

    /// <summary>Shines in its own colour whatever the light.</summary>
    public static Material Glowing(Color color) => Variant(Lamp, color);

    /// <summary>The same textures in another colour. Equal requests share one material.</summary>
    public static Material Variant(Material source, Color color, float? roughness = null) =>
        Variants.GetOrAdd(
            (source, color, roughness),
            _ =>
            {
                // The source is shared, so only the copy may be altered.
                var variant = source.Copy();
                // Replaces the source's colour instead of multiplying it, so a variant of Oak in
                // another colour keeps nothing of the oak tint.
                variant.Color = color;
                variant.Roughness = roughness ?? source.Roughness;
                return variant;
            }
        );
}
