using System.Runtime.InteropServices;
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>The triangles of one canvas, ready for a graphics device.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private readonly Painter painter;
    private (int Contents, int Atlas) builtFrom = (-1, -1);
    private bool batchHasTexture;

    internal DrawList() => painter = new Painter(this);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public GlyphAtlas Glyphs { get; private set; } = null!;

    /// <summary>Rises whenever the triangles have changed.</summary>
    public int Version { get; private set; }

    internal void Update(CanvasContents contents, GlyphAtlas glyphs, bool onScreen)
    {
        Glyphs = glyphs;

        // An atlas that fills up half-way through voids the glyphs before that point, hence the second attempt.
        for (int attempt = 0; attempt < 2 && builtFrom != (contents.Version, glyphs.Generation); attempt++)
        {
            builtFrom = (contents.Version, glyphs.Generation);
            Version++;
            vertices.Clear();
            indices.Clear();
            batches.Clear();
            foreach (ref readonly var item in contents.Items)
            {
                if (painter.Begin(item, onScreen))
                    item.Graphic.Paint(painter);
            }
        }
    }

    /// <summary>Adds a convex polygon. One without a texture joins whichever batch is open.</summary>
    internal void Add(ReadOnlySpan<UiVertex> polygon, Texture? texture, bool textured)
    {
        if (batches.Count == 0 || (textured && batchHasTexture && batches[^1].Texture != texture))
        {
            batches.Add(new DrawBatch(null, indices.Count, 0));
            batchHasTexture = false;
        }

        for (int i = 2; i < polygon.Length; i++)
            indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
        vertices.AddRange(polygon);

        var batch = batches[^1];
        batches[^1] = new DrawBatch(
            textured ? texture : batch.Texture,
            batch.FirstIndex,
            indices.Count - batch.FirstIndex
        );
        batchHasTexture |= textured;
    }
}
