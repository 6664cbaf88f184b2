namespace Brindlemoor.Game.Interaction;

/// <summary>Reports before each physics step whether anything solid stayed in its trigger during the last one.</summary>
public sealed class CPCTriggerEventsGatherer : Behaviour, ITriggerStay
{
    public delegate void StatusReport(bool isEmpty);

    private bool isEmpty = true;

    public event StatusReport? OnStatusReport;

    /// <summary>A movable is never in its own way, and neither is what it carries.</summary>
    internal IMovable? Ignored { get; set; }

    internal int BlockingLayers { get; set; } = Layers.Everything;

    protected override void OnPhysicsStep()
    {
        OnStatusReport?.Invoke(isEmpty);
        isEmpty = true;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsTrigger || !isEmpty || !Layers.Contains(BlockingLayers, other.SceneObject.Layer))
            return;
        var met = MovableBackup.TryGetComponent<IMovable>(other.SceneObject);
        isEmpty = met is not null && (met == Ignored || met.AttachedMovable == Ignored);
    }
}
