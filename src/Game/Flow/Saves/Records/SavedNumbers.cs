namespace Brindlemoor.Game.Flow;

/// <summary>Makes poses that came out of a file safe to use.</summary>
internal static class SavedNumbers
{
    /// <summary>Metres, metres per second or kilograms: far more than anything in a kitchen has.</summary>
    public const float Reach = 100;

    private const float SmallestScale = 0.001f;
    private const float LargestScale = 10;

    public static Vector3 WithinReach(this Vector3 value) => Vector3.Clamp(value, new(-Reach), new(Reach));

    public static Vector3 OrUnitScale(this Vector3 scale) =>
        Vector3.Clamp(scale, new(SmallestScale), new(LargestScale)) == scale ? scale : Vector3.One;

    /// <summary>The rotation at unit length; a record that never set it holds all zeros.</summary>
    public static Quaternion OrIdentity(this Quaternion rotation) =>
        rotation.LengthSquared() is > 1e-6f and < 1e6f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
}
