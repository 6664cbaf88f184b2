namespace Brindlemoor.Game.Flow;

/// <summary>Makes a rotation that came out of a file safe to use.</summary>
internal static class SavedRotation
{
    /// <summary>The rotation at unit length; a record that never set it holds all zeros.</summary>
    public static Quaternion OrIdentity(this Quaternion rotation) =>
        rotation.LengthSquared() is > 1e-6f and < 1e6f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
}
