using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Coarser copies of meshes, for Low, where a frame waits mostly for the thread that draws and that thread's largest
/// share is the driver's work for each triangle. A mesh drawn where several of its corners share a pixel is drawn from
/// a copy with its corners gathered on a grid of about a pixel. The grids' cells are powers of two, so that a few
/// copies serve every distance, and each copy is made once, a few a frame, when first wanted; until then, and for
/// a mesh that keeps changing, the mesh itself is drawn. Only drawing uses them: picking, light and bounds keep the
/// mesh's own shape.
/// </summary>
internal sealed class CoarseMeshes
{
    /// <summary>How many pixels of the window a cell may span where the mesh is nearest to the eye.</summary>
    public const float CellPixels = 1;

    /// <summary>Fewer triangles than this are too few to be worth a copy.</summary>
    private const int FewestTriangles = 48;

    /// <summary>A copy that keeps more than this share of the triangles is not worth drawing instead.</summary>
    private const float MostKept = 0.8f;

    /// <summary>The finest grid, 2^-9 m (2 mm) in the mesh's own units, and the coarsest, 2^-3 m (12.5 cm).</summary>
    private const int FinestStep = -9;

    private const int CoarsestStep = -3;

    /// <summary>How many frames a mesh must stay as it is before copies of it are made again.</summary>
    private const int SettledFrames = 120;

    private static readonly TimeSpan BudgetPerFrame = TimeSpan.FromMilliseconds(0.5);

    private readonly ConditionalWeakTable<Mesh, Copies> byMesh = [];
    private long frame;
    private long budgetStart;
    private bool madeThisFrame;

    /// <summary>Starts a new frame's budget for making copies.</summary>
    public void NextFrame()
    {
        frame++;
        madeThisFrame = false;
    }

    /// <summary>
    /// What to draw for <paramref name="mesh"/> where a cell of <paramref name="cell"/>, in the mesh's own units, is
    /// as small as a pixel: a copy at the coarsest grid made so far that is no coarser than that, or the mesh.
    /// </summary>
    public Mesh For(Mesh mesh, float cell)
    {
        if (!(cell >= MathF.Pow(2, FinestStep)))
            return mesh;
        int wanted = Math.Min((int)MathF.Floor(MathF.Log2(cell)), CoarsestStep);

        var copies = byMesh.GetOrCreateValue(mesh);
        if (copies.Versions != (mesh.ShapeVersion, mesh.PaintVersion))
        {
            // A mesh that is being reshaped or repainted, such as food on the heat, is drawn whole till it settles.
            if (copies.Versions != Copies.Unseen)
            {
                copies.ChangedAt = frame;
                Array.Clear(copies.Made);
                Array.Clear(copies.Tried);
            }
            copies.Versions = (mesh.ShapeVersion, mesh.PaintVersion);
            copies.Indices = IndicesOf(mesh);
        }
        if (copies.Indices < FewestTriangles * 3 || frame - copies.ChangedAt < SettledFrames)
            return mesh;

        for (int step = wanted; step >= FinestStep; step--)
        {
            int level = step - FinestStep;
            if (!copies.Tried[level] && MayMake())
            {
                copies.Tried[level] = true;
                var coarse = mesh.Coarsened(MathF.Pow(2, step));
                if (IndicesOf(coarse) <= copies.Indices * MostKept)
                    copies.Made[level] = coarse;
            }
            if (copies.Made[level] is { } made)
                return made;
            // A finer grid than one that gained too little gains less still.
            if (copies.Tried[level])
                return mesh;
        }
        return mesh;
    }

    private static int IndicesOf(Mesh mesh)
    {
        int count = 0;
        for (int part = 0; part < mesh.SubMeshCount; part++)
            count += mesh.GetTriangles(part).Length;
        return count;
    }

    private bool MayMake()
    {
        if (!madeThisFrame)
        {
            (madeThisFrame, budgetStart) = (true, Stopwatch.GetTimestamp());
            return true;
        }
        return Stopwatch.GetElapsedTime(budgetStart) < BudgetPerFrame;
    }

    private sealed class Copies
    {
        public static readonly (int, int) Unseen = (-1, -1);

        public (int Shape, int Paint) Versions = Unseen;
        public long ChangedAt = -SettledFrames;
        public int Indices;
        public readonly Mesh?[] Made = new Mesh?[CoarsestStep - FinestStep + 1];
        public readonly bool[] Tried = new bool[CoarsestStep - FinestStep + 1];
    }
}
