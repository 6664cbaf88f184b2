namespace Brindlemoor.Engine.Physics;

/// <summary>An axis-aligned box in metres, laid out for fast overlap tests.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    /// <summary>Inside out, so that it overlaps nothing and vanishes in a union.</summary>
    public static Aabb Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public bool Overlaps(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Aabb Union(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb Swept(Vector3 motion) => Union(new Aabb(Min + motion, Max + motion));

    /// <summary>The box around this one once it is moved to the pose.</summary>
    public Aabb At(in Pose pose)
    {
        var (turn, half) = (Matrix4x4.CreateFromQuaternion(pose.Rotation), Size / 2);
        var reach = (
            Vector4.Abs(turn.X) * half.X + Vector4.Abs(turn.Y) * half.Y + Vector4.Abs(turn.Z) * half.Z
        ).AsVector3();
        var center = pose.ToWorld(Center);
        return new Aabb(center - reach, center + reach);
    }

    /// <summary>Where a ray enters the box: negative if it starts inside, infinite if it misses.</summary>
    public float Entry(Vector3 origin, Vector3 inverseDirection)
    {
        var (a, b) = ((Min - origin) * inverseDirection, (Max - origin) * inverseDirection);
        var (enter, leave) = (Vector3.MinNative(a, b).Largest, Vector3.MaxNative(a, b).Smallest);
        return enter <= leave && leave >= 0 ? enter : float.PositiveInfinity;
    }

    public static Vector3 Invert(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    public Bounds ToBounds() => new(Center, Size);
}
