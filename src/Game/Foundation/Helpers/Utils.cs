namespace Brindlemoor.Game.Foundation;

/// <summary>A checksum, bit, angle and geometry formulas, and the binary form of save records.</summary>
public static class Utils
{
    /// <summary>The texts of 0 to 29, so that numbered names can be built without formatting.</summary>
    public static readonly string[] IntStrings = [.. Enumerable.Range(0, 30).Select(number => number.ToString())];

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <summary>The standard CRC-32, as zip archives use it, of the first bytes of the buffer.</summary>
    public static uint GetCRC(byte[] buffer, long bufsize)
    {
        uint crc = uint.MaxValue;
        for (long i = 0; i < bufsize; i++)
            crc = CrcTable[(byte)crc ^ buffer[i]] ^ (crc >> 8);
        return ~crc;
    }

    [Reserved]
    public static bool GetBitFromInt(int current, int index) => (current & (1 << index)) != 0;

    /// <summary>The index counts modulo 32.</summary>
    public static int SetBitToInt(int current, int index, bool value) =>
        value ? current | (1 << index) : current & ~(1 << index);

    /// <summary>Clamps in degrees after bringing all three values to (-180, 180].</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Calc.Clamp(Signed(angle), Signed(min), Signed(max));

    /// <summary>Degrees, negative when the turn from A to B is anticlockwise seen from above.</summary>
    public static float AngleBetweenVectorsSigned(Vector3 a, Vector3 b) =>
        Vector3.Cross(a, b).Y < 0 ? -Vector3.Angle(a, b) : Vector3.Angle(a, b);

    /// <summary>The world ends of the capsule's inner segment. Scale is ignored.</summary>
    public static void GetCapsuleColliderPoints(CapsuleCollider cc, out Vector3 point0, out Vector3 point1)
    {
        var axis = (int)cc.Direction switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        var half = axis * (cc.Height / 2 - cc.Radius);
        point0 = cc.Transform.Position + cc.Transform.Rotation * (cc.Center + half);
        point1 = cc.Transform.Position + cc.Transform.Rotation * (cc.Center - half);
    }

    /// <summary>Finds an object by name, preferring active ones.</summary>
    [Reserved]
    public static SceneObject? FindInactive(string name) =>
        Scene.FindByName(name)
        ?? Scene.Roots.Select(root => FindInactiveRecursion(name, root)).FirstOrDefault(hit => hit is not null);

    public static SceneObject? FindInactiveRecursion(string name, SceneObject obj) =>
        obj.Name == name
            ? obj
            : obj
                .Transform.Children.Select(child => FindInactiveRecursion(name, child.SceneObject))
                .FirstOrDefault(hit => hit is not null);

    /// <inheritdoc cref="NrbfWriter"/>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray(object? obj) => obj is null ? null : NrbfWriter.Write(obj);

    /// <inheritdoc cref="NrbfReader"/>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold another class.</exception>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(data))]
    public static T? ByteArrayToObject<T>(byte[]? data)
        where T : class, new() => data is null ? null : NrbfReader.Read<T>(data);

    /// <inheritdoc cref="NrbfReader.Read{T}(byte[], out int)"/>
    /// <exception cref="InvalidDataException">The bytes are damaged or hold another class.</exception>
    public static T ByteArrayToObject<T>(byte[] data, out int skipped)
        where T : class, new() => NrbfReader.Read<T>(data, out skipped);

    private static uint CrcOfByte(int value)
    {
        const uint reflectedPolynomial = 0xEDB88320;
        uint crc = (uint)value;
        for (int bit = 0; bit < 8; bit++)
            crc = (crc >> 1) ^ ((crc & 1) * reflectedPolynomial);
        return crc;
    }

    private static float Signed(float degrees) => 180 - Calc.Repeat(180 - degrees, 360);
}
