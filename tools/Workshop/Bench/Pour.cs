/*
 * Describes one pour in unscaled units, so that the engine and the bare library simulate the same
 * scene. Nothing is random: the pot and the pieces are computed from their index and come out
 * alike on each enumeration.
 */
namespace Brindlemoor.Workshop.Bench;

/// <summary>A pot of small pieces that is filled and then tipped, as boxes that any solver can be given.</summary>
internal static class Pour
{
    public const float StepSeconds = 0.01f;
    public const int FillSteps = 60;
    public const int TipSteps = 200;
    /// <summary>
    /// Over 200 steps of 0.01 s this comes to 2.2 rad, about 126 degrees, well past horizontal.
    /// </summary>
    public const float TipRadiansPerSecond = 1.1f;

    private const int Staves = 12;
    private const float Radius = 0.11f;
    private const float Height = 0.15f;
    private const float Wall = 0.004f;

    public static readonly Vector3 PotPosition = new(0, 0.3f, 0);

    public static readonly Block Floor = new(new(0, -0.05f, 0), Quaternion.Identity, new(4, 0.1f, 4));

    /// <summary>Relative to <see cref="PotPosition"/>.</summary>
    public static IEnumerable<Block> Pot =>
        Enumerable
            .Range(0, Staves)
            .Select(i => Quaternion.AngleAxis(360f * i / Staves, Vector3.Up))
            .Select(turn => new Block(turn * new Vector3(0, Height / 2, Radius), turn, new(0.06f, Height, Wall)))
            .Append(new Block(Vector3.Zero, Quaternion.Identity, new(2 * Radius, Wall, 2 * Radius)));

    /// <summary>
    /// Six layers of 5 by 5, 0.03 apart: piece 37 starts 0.06 above the pot's position, on its
    /// axis. Sides run from 0.005 to 0.02.
    /// </summary>
    public static IEnumerable<Block> Pieces =>
        Enumerable
            .Range(0, 150)
            .Select(i => new Block(
                PotPosition + new Vector3(i % 5 - 2, i / 25 + 1, i / 5 % 5 - 2) * 0.03f,
                Quaternion.Euler(i * 37, i * 91, 0),
                new Vector3(5 + i * 7 % 16, 5 + i * 11 % 15, 5 + i * 5 % 14) / 1000
            ));

    public readonly record struct Block(Vector3 Position, Quaternion Rotation, Vector3 Size)
    {
        public float Mass => 1000 * Size.X * Size.Y * Size.Z;
    }
}
