namespace Brindlemoor.Engine.Rendering;

/// <summary>A place to look from and a lens: all that is needed to turn the world into a picture.</summary>
public readonly record struct View(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;
    public float Aspect { get; init; } = 16f / 9;
    public float Near { get; init; } = 0.02f;
    public float Far { get; init; } = 100;

    /// <summary>Half the height of a view without perspective, in metres; 0 for a perspective one.</summary>
    public float OrthographicSize { get; init; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Into the cube from -1 to 1, for row vectors.</summary>
    public Matrix4x4 ViewToClip
    {
        get
        {
            var scale = Vector2.One / HalfSizeAt(1);
            float depth = Far - Near;
            var m = new Matrix4x4 { M11 = scale.X, M22 = scale.Y };
            if (OrthographicSize > 0)
                (m.M33, m.M43, m.M44) = (2 / depth, -(Far + Near) / depth, 1);
            else
                (m.M33, m.M43, m.M34) = ((Far + Near) / depth, -2 * Far * Near / depth, 1);
            return m;
        }
    }

    public Matrix4x4 WorldToClip => WorldToView * ViewToClip;

    public static View LookingAt(Vector3 target, Vector3 from) => new(from, Quaternion.LookRotation(target - from));

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (OrthographicSize > 0 ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    /// <summary>x and y in 0..1 from the bottom left; z is the depth in metres, negative behind the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var half = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Position + Vector3.Transform(new Vector3(across, point.Z), Rotation);
    }
}
