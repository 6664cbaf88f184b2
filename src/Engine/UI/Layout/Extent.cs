namespace Brindlemoor.Engine.UI;

/// <summary>What an element asks for along one axis.</summary>
/// <param name="Flexible">Its share of the room that is left when everything has its preferred size.</param>
/// <param name="Max">The most that it grows to, however much room is left; without one, there is no limit.</param>
public readonly record struct Extent(float Min, float Preferred, float Flexible = 0, float? Max = null)
{
    /// <summary>The size within the limit, and never under the minimum.</summary>
    public float Capped(float size) => Max is { } most ? MathF.Min(size, MathF.Max(most, Min)) : size;
}
