namespace Brindlemoor.Game.Hazards;

/// <summary>A loose part of the room that a hard blow knocks down, after which it is handled like food.</summary>
public sealed class SimpleDestruction : BreaksAtOnce
{
    public static readonly List<SimpleDestruction> TVList = [];

    protected override void ComeApart() => SceneObject.Layer = Layers.Named("Ingredient");

    protected override void OnCreate()
    {
        if (Enabled && !TVList.Contains(this))
            TVList.Add(this);
        BreakableRegisters.Follow();
    }

    protected override void OnDestroy() => TVList.Remove(this);
}
