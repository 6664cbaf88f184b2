namespace Brindlemoor.Game.Interaction;

/// <summary>The arc of a move: its start, its top and its end.</summary>
public readonly record struct PredictionPath(PathNode Start, PathNode Middle, PathNode End)
{
    private const float RisePerMetre = 0.02f;
    private const float BulgePerMetre = 0.1f;

    public float Length => Vector3.Distance(Start.position, End.position);

    /// <summary>An arc that clears the higher of its ends and swings a little to the side.</summary>
    public static PredictionPath CreateMovePath(PathNode start, PathNode end)
    {
        var length = Vector3.Distance(start.position, end.position);
        var rotation = Quaternion.Lerp(start.rotation, end.rotation, 0.5f);
        var top = Vector3.Lerp(start.position, end.position, 0.5f) with
        {
            Y = Math.Max(start.position.Y, end.position.Y) + length * RisePerMetre,
        };
        return new(start, new(top + rotation * Vector3.Right * (length * BulgePerMetre), rotation), end);
    }
}
