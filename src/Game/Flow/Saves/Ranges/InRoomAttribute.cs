namespace Brindlemoor.Game.Flow;

/// <summary>
/// A saved position in the world, which must lie in the kitchen, or at most <see cref="Margin"/> metres beyond its
/// walls, floor and ceiling. A loaded one outside is moved to the nearest point a little inside.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InRoomAttribute : Attribute
{
    /// <summary>Metres: things may lie on a sill, or sink a little into the floor.</summary>
    public const float Loose = 1;

    public float Margin { get; init; } = Loose;

    /// <summary>
    /// A loose thing found outside is not put at the nearest point inside, which may lie within a counter by the wall
    /// that would then push it out through the wall: it is let fall from under the ceiling over the middle of the
    /// room, apart from the others put back, onto whatever stands there.
    /// </summary>
    public bool Falls { get; init; }
}
