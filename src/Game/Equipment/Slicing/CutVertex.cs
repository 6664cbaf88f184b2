/*
 * Reads a mesh vertex into one value and blends two such values, so a cut can treat position and
 * optional channels alike.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>One vertex with every channel that a cut carries over to the pieces.</summary>
internal readonly record struct CutVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Uv2, Color Color)
{
    public static CutVertex Of(Mesh mesh, int index) =>
        new(
            mesh.Positions[index],
            At(mesh.Normals, index),
            At(mesh.Uv, index),
            At(mesh.Uv2, index),
            At(mesh.Colors, index)
        );

    public static CutVertex Between(in CutVertex a, in CutVertex b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
            Vector2.Lerp(a.Uv, b.Uv, t),
            Vector2.Lerp(a.Uv2, b.Uv2, t),
            Color.Lerp(a.Color, b.Color, t)
        );

    /// <summary>
    /// A channel that ends before the index, such as an empty one, yields zeros instead of
    /// throwing, so only positions are mandatory.
    /// </summary>
    private static T At<T>(T[] channel, int index)
        where T : struct => index < channel.Length ? channel[index] : default;
}
