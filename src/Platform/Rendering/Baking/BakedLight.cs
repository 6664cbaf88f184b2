using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The result of a bake: for each cell, how much light passes and where it mostly comes from.</summary>
/// <param name="Bytes">The amounts, then the directions, then the coarse map of where the sun reaches.</param>
/// <param name="LampIntensity">The sum of the baked lamps' intensities.</param>
internal sealed record BakedLight(CellGrid Grid, byte[] Bytes, float LampIntensity)
{
    /// <summary>The brightest mean light that a cell can hold; lighting.glsl has the same number.</summary>
    public const float Range = 2;

    private const float SunCellSize = 0.3f;

    /// <summary>The same everywhere: soft, and mostly from above.</summary>
    public static readonly BakedLight Studio = new(
        new(Vector3.Zero, 0.01f, 1, 1, 1),
        [
            .. BitConverter.GetBytes(PackAmount(new(0.5f, 0.5f, 0.52f, 0))),
            .. BitConverter.GetBytes(PackDirection(new(0, 0.2f, 0))),
            1,
        ],
        LampIntensity: 0
    );

    private readonly CellGrid sunGrid = SunGridOf(Grid);

    /// <summary>The mean light's square root in red, green and blue; the lamps' share of it in alpha.</summary>
    public Span<byte> Amounts => Bytes.AsSpan(0, Grid.Count * sizeof(uint));

    /// <summary>The mean of the directions towards the light, which is short where it comes from all around.</summary>
    public Span<byte> Directions => Bytes.AsSpan(Amounts.Length, Amounts.Length);

    private Span<byte> Sunlit => Bytes.AsSpan(2 * Grid.Count * sizeof(uint));

    public static int ByteCount(CellGrid grid) => 2 * grid.Count * sizeof(uint) + SunGridOf(grid).Count;

    /// <param name="amount">The light in x, y and z, and the luminance of the lamps' part of it in w.</param>
    public void Set(int cell, Vector4 amount, Vector3 direction)
    {
        MemoryMarshal.Cast<byte, uint>(Amounts)[cell] = PackAmount(amount);
        MemoryMarshal.Cast<byte, uint>(Directions)[cell] = PackDirection(direction);
    }

    /// <summary>A copy that knows only where the sun reaches, and is dark everywhere.</summary>
    public BakedLight WithSunlitOnly(float lampIntensity)
    {
        var bytes = new byte[Bytes.Length];
        Sunlit.CopyTo(bytes.AsSpan(2 * Amounts.Length));
        return new(Grid, bytes, lampIntensity);
    }

    /// <summary>
    /// A copy that knows where the sun reaches and has the studio's even light everywhere else, to draw in while the
    /// bake is being worked out: programs are those of the finished light, and nothing is black.
    /// </summary>
    public BakedLight WithEvenLight(float lampIntensity)
    {
        var light = WithSunlitOnly(lampIntensity);
        MemoryMarshal.Cast<byte, uint>(light.Amounts).Fill(MemoryMarshal.Cast<byte, uint>(Studio.Amounts)[0]);
        MemoryMarshal.Cast<byte, uint>(light.Directions).Fill(MemoryMarshal.Cast<byte, uint>(Studio.Directions)[0]);
        return light;
    }

    public void MarkSunlit(Vector3 point)
    {
        var (x, y, z) = sunGrid.Nearest(point);
        Sunlit[sunGrid.Index(x, y, z)] = 1;
    }

    /// <summary>False only where static things certainly keep the sun out.</summary>
    public bool SunMayReach(Bounds box)
    {
        var margin = new Vector3(Grid.CellSize);
        var (from, to) = (sunGrid.Nearest(box.Min - margin), sunGrid.Nearest(box.Max + margin));
        for (int z = from.Z; z <= to.Z; z++)
        for (int y = from.Y; y <= to.Y; y++)
        {
            if (Sunlit.Slice(sunGrid.Index(from.X, y, z), to.X - from.X + 1).Contains((byte)1))
                return true;
        }
        return false;
    }

    public float LuminanceAt(Vector3 point, float lampLevel)
    {
        var (x, y, z) = Grid.Nearest(point);
        var cell = Amounts[(Grid.Index(x, y, z) * sizeof(uint))..];
        var root = new Vector3(cell[0], cell[1], cell[2]) / 255;
        return Math.Max(Shades.Luminance(root * root) * Range * float.Lerp(1, lampLevel, cell[3] / 255f), 0.01f);
    }

    private static CellGrid SunGridOf(CellGrid grid) =>
        CellGrid.Covering(Bounds.FromMinMax(grid.Min, grid.Min + grid.Size), SunCellSize);

    private static uint PackAmount(Vector4 amount)
    {
        var light = amount.AsVector3();
        return Shades.Pack(
            new Vector4(Vector3.SquareRoot(light / Range), amount.W / (Shades.Luminance(light) + 1e-6f))
        );
    }

    private static uint PackDirection(Vector3 direction) =>
        Shades.Pack(new Vector4(direction / 2 + new Vector3(0.5f), 1));
}
