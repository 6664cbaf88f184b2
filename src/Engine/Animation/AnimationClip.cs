namespace Brindlemoor.Engine.Animation;

/// <summary>A named motion of the transforms below an animator, which it finds by their paths of names.</summary>
public sealed class AnimationClip : Asset
{
    private readonly List<Track> tracks = [];

    public AnimationClip(string name, float seconds) => (Name, Length) = (name, seconds);

    private enum Channel
    {
        Position,
        Euler,
        Scale,
    }

    public float Length { get; }

    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; init; }

    /// <summary>Keys are local values at times from 0 to 1, with a smooth start and stop between them.</summary>
    public AnimationClip Move(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, Channel.Position, keys);

    /// <inheritdoc cref="Move"/>
    public AnimationClip Turn(string path, params (float Time, Vector3 Value)[] keys) => Add(path, Channel.Euler, keys);

    /// <inheritdoc cref="Move"/>
    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, Channel.Scale, keys);

    /// <summary>Moves the transforms below the root, by the weight, towards their poses at that time from 0 to 1.</summary>
    public void Sample(Transform root, float time, float weight = 1)
    {
        foreach (var track in tracks)
        {
            if (root.Find(track.Path) is { } target)
                track.Apply(target, time, weight);
        }
    }

    private AnimationClip Add(string path, Channel channel, (float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => new([.. keys.Select(key => new Curve.Key(key.Time, key.Value[axis]))]);

        tracks.Add(new Track(path, channel, Axis(0), Axis(1), Axis(2)));
        return this;
    }

    private sealed record Track(string Path, Channel Channel, Curve X, Curve Y, Curve Z)
    {
        /// <summary>Moves the target by the weight towards where the track has it at that time.</summary>
        public void Apply(Transform target, float time, float weight)
        {
            var value = new Vector3(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
            if (Channel == Channel.Position)
                target.LocalPosition = Vector3.Lerp(target.LocalPosition, value, weight);
            else if (Channel == Channel.Euler)
                target.LocalRotation = Quaternion.Slerp(target.LocalRotation, Quaternion.Euler(value), weight);
            else
                target.LocalScale = Vector3.Lerp(target.LocalScale, value, weight);
        }
    }
}
