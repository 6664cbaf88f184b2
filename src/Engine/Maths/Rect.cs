namespace Brindlemoor.Engine.Maths;

/// <summary>A rectangle by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public readonly bool Overlaps(Rect other) => Intersection(other) is { Width: > 0, Height: > 0 };

    /// <summary>Has no area when the two lie apart.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The point at those fractions of the width and the height.</summary>
    public readonly Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;
}
