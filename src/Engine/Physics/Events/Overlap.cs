namespace Brindlemoor.Engine.Physics;

/// <summary>Two volumes, at least one a trigger, that reach into each other.</summary>
internal sealed class Overlap(Volume first, Volume second)
{
    public Volume First => first;

    public Volume Second => second;

    public int SeenInPass { get; set; }

    /// <summary>Tells each side of the other, unless an earlier hook has taken one of them out of play.</summary>
    public void Tell<THook>(Action<THook, Collider> call)
        where THook : class
    {
        if (first.IsRemoved || second.IsRemoved)
            return;
        Listeners.Send(first, second.Collider, call);
        if (!second.IsRemoved && first.Collider.Exists())
            Listeners.Send(second, first.Collider, call);
    }
}
