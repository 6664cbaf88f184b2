namespace Brindlemoor.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
[NotCloned]
public sealed class SceneLoad
{
    /// <summary>The share of <see cref="Progress"/> that building takes; waking the scene is the rest.</summary>
    private const float BuildShare = 0.9f;

    private readonly bool gradual;
    private IEnumerator<float>? steps;

    internal SceneLoad(SceneDefinition definition, bool gradual) => (Definition, this.gradual) = (definition, gradual);

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal SceneDefinition Definition { get; }

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Builds this frame's stretch; false when there is nothing left to build.</summary>
    internal bool Build()
    {
        var more = false;
        Staging.Collect(
            Roots,
            () =>
            {
                steps ??= Definition.Build().GetEnumerator();
                while ((more = steps.MoveNext()) && !gradual) { }
            }
        );
        Progress = BuildShare * (more ? Calc.Clamp01(steps!.Current) : 1);
        return more;
    }

    internal void Finish() => (Progress, IsDone) = (1, true);
}
