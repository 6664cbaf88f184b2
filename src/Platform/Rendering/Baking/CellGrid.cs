namespace Brindlemoor.Platform.Rendering;

/// <summary>A box of space cut into cubes, numbered along x, then y, then z.</summary>
internal readonly record struct CellGrid(Vector3 Min, float CellSize, int Width, int Height, int Depth)
{
    public int Count => Width * Height * Depth;
    public Vector3 Size => new Vector3(Width, Height, Depth) * CellSize;

    public static CellGrid Covering(Bounds box, float cellSize)
    {
        var cells = Vector3.Max(Vector3.Round(box.Size / cellSize), Vector3.One);
        return new(box.Min, cellSize, (int)cells.X, (int)cells.Y, (int)cells.Z);
    }

    public int CountAlong(int axis) =>
        axis == 0 ? Width
        : axis == 1 ? Height
        : Depth;

    /// <summary>By how much the number changes from one cell to the next along an axis.</summary>
    public int StrideAlong(int axis) =>
        axis == 0 ? 1
        : axis == 1 ? Width
        : Width * Height;

    public int Index(int x, int y, int z) => x + (y + z * Height) * Width;

    public bool Contains(int x, int y, int z) => (uint)x < Width && (uint)y < Height && (uint)z < Depth;

    /// <summary>0 for an inner cell, 1 on a side of the grid, 2 on an edge, 3 in a corner.</summary>
    public int SidesTouchedBy(int cell)
    {
        return AtEnd(cell % Width, Width) + AtEnd(cell / Width % Height, Height) + AtEnd(cell / Width / Height, Depth);

        static int AtEnd(int place, int count) => place == 0 || place == count - 1 ? 1 : 0;
    }

    public (int X, int Y, int Z) Nearest(Vector3 point)
    {
        var cell = Vector3.Clamp((point - Min) / CellSize, Vector3.Zero, new(Width - 1, Height - 1, Depth - 1));
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    public Vector3 CenterOf(int x, int y, int z) => Min + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * CellSize;
}
