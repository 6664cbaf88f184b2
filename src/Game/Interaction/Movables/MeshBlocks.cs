/*
 * Converts whole vertex arrays to and from compact binary blocks by viewing their structs as one
 * flat run of floats. Positions and texture coordinates are stored as bounds per axis followed by
 * a ushort per component; directions and colours take one byte per component. No block records its
 * own length or kind, so a reader must pass an array already sized to the right count and read the
 * blocks in the order in which they were written.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>The per-vertex blocks of <see cref="MeshSerializer"/>; an empty array has no bytes.</summary>
internal static class MeshBlocks
{
    // Bounds start with some thickness, so that a flat axis never divides by zero.
    private const float PositionMargin = 0.0005f;
    private const float UvMargin = 0.001f;

    public static void WriteVector3Array16Bit(Vector3[] values, BinaryWriter writer) =>
        WriteQuantised(values, 3, PositionMargin, writer);

    public static void WriteVector2Array16Bit(Vector2[] values, BinaryWriter writer) =>
        WriteQuantised(values, 2, UvMargin, writer);

    public static void ReadVector3Array16Bit(Vector3[] values, BinaryReader reader) => ReadQuantised(values, 3, reader);

    public static void ReadVector2Array16Bit(Vector2[] values, BinaryReader reader) => ReadQuantised(values, 2, reader);

    public static void WriteVector3ArrayBytes(Vector3[] values, BinaryWriter writer) =>
        WriteSigned(Floats(values), writer);

    public static void WriteVector4ArrayBytes(Vector4[] values, BinaryWriter writer) =>
        WriteSigned(Floats(values), writer);

    public static void ReadVector3ArrayBytes(Vector3[] values, BinaryReader reader) =>
        ReadSigned(Floats(values), reader);

    public static void ReadVector4ArrayBytes(Vector4[] values, BinaryReader reader) =>
        ReadSigned(Floats(values), reader);

    public static void WriteColorArrayBytes(Color[] values, BinaryWriter writer)
    {
        // Channels outside 0 to 1 are clamped. 0.5 becomes 127.5, is rounded to 128 and reads back
        // as about 0.502.
        foreach (var channel in Floats(values))
            writer.Write((byte)MathF.Round(Calc.Clamp01(channel) * byte.MaxValue));
    }

    public static void ReadColorArrayBytes(Color[] values, BinaryReader reader)
    {
        foreach (ref var channel in Floats(values))
            channel = reader.ReadByte() / (float)byte.MaxValue;
    }

    private static void WriteQuantised<T>(T[] values, int axes, float margin, BinaryWriter writer)
        where T : struct
    {
        var floats = Floats(values);
        if (floats.IsEmpty)
            return;
        Span<float> min = stackalloc float[axes];
        Span<float> max = stackalloc float[axes];
        // Bounds start around the first element and only widen. If each x is 2, the bounds are
        // 1.9995 and 2.0005, and each fraction is about 0.5.
        for (var axis = 0; axis < axes; axis++)
        {
            (min[axis], max[axis]) = (floats[axis] - margin, floats[axis] + margin);
            // Starting at the axis and stepping by the number of axes visits one component of each
            // element: for axis 1 of 3, floats 1, 4, 7 and so on.
            for (var i = axis; i < floats.Length; i += axes)
                (min[axis], max[axis]) = (Math.Min(min[axis], floats[i]), Math.Max(max[axis], floats[i]));
            writer.Write(min[axis]);
            writer.Write(max[axis]);
        }
        for (var i = 0; i < floats.Length; i++)
        {
            var fraction = (floats[i] - min[i % axes]) / (max[i % axes] - min[i % axes]);
            // The cast cuts off the fraction, so a value may come back lower by up to one step,
            // which is the axis range divided by 65535.
            writer.Write((ushort)(Calc.Clamp01(fraction) * ushort.MaxValue));
        }
    }

    private static void ReadQuantised<T>(T[] values, int axes, BinaryReader reader)
        where T : struct
    {
        var floats = Floats(values);
        if (floats.IsEmpty)
            return;
        Span<float> min = stackalloc float[axes];
        Span<float> max = stackalloc float[axes];
        // The tuple is evaluated left to right, which matches the written order of minimum, then
        // maximum, for each axis.
        for (var axis = 0; axis < axes; axis++)
            (min[axis], max[axis]) = (reader.ReadSingle(), reader.ReadSingle());
        for (var i = 0; i < floats.Length; i++)
            floats[i] =
                min[i % axes] + (max[i % axes] - min[i % axes]) * (reader.ReadUInt16() / (float)ushort.MaxValue);
    }

    private static void WriteSigned(Span<float> components, BinaryWriter writer)
    {
        // Maps -1 to 1, 0 to 128 and 1 to 255, so that zero survives exactly. The cast truncates:
        // 0.5 gives 191.5, is stored as 191 and reads back as 63 / 127, about 0.496.
        foreach (var component in components)
            writer.Write((byte)Math.Clamp(component * 127 + 128, 0, 255));
    }

    private static void ReadSigned(Span<float> components, BinaryReader reader)
    {
        foreach (ref var component in components)
            component = (reader.ReadByte() - 128) / 127f;
    }

    /// <summary>
    /// Reinterprets the array without copying, so writing to the span fills the caller's array; the
    /// readers depend on this. T must consist of floats and nothing else.
    /// </summary>
    private static Span<float> Floats<T>(T[] values)
        where T : struct => System.Runtime.InteropServices.MemoryMarshal.Cast<T, float>(values.AsSpan());
}
