namespace Brindlemoor.Game.Interaction;

/// <summary>A trigger in a movable's shape, sent ahead to where a move would end to see whether anything is there.</summary>
public sealed class CollisionPredictionController : Behaviour
{
    /// <summary>The probe's bottom is put this far below the predicted point, in metres.</summary>
    private const float Sink = 0.06f;

    /// <summary>Offset from the predicted point, in the player's axes.</summary>
    public Vector3 AdditionalPosition;

    /// <summary>Euler angles added to the predicted rotation.</summary>
    public Vector3 AdditionalRotation;

    private Collider predictionColl = null!;
    private CPCTriggerEventsGatherer? eventsGatherer;

    /// <summary>Whether the probe overlapped something solid in the last physics step.</summary>
    [NotCloned]
    public bool IsCollision { get; set; }

    protected override void OnCreate()
    {
        predictionColl = Require<Collider>();
        // A clone of a movable under the pointer comes with the original's gatherer.
        eventsGatherer = Get<CPCTriggerEventsGatherer>();
        SetActive(false);
    }

    /// <summary>An idle probe is out of play altogether, and costs physics nothing.</summary>
    public void SetActive(bool value)
    {
        predictionColl.Enabled = value;
        if (value && !eventsGatherer.Exists())
        {
            eventsGatherer = SceneObject.Add<CPCTriggerEventsGatherer>();
            eventsGatherer.OnStatusReport += SetIsCollision;
        }
        if (value)
            return;

        eventsGatherer.IfExists()?.DestroyNow();
        IsCollision = false;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void CheckCollisions(IMovable movable, PathNode node, int blockingLayers = Layers.Everything)
    {
        if (!IsCreated)
            return;
        SetActive(true);
        eventsGatherer!.Ignored = movable;
        eventsGatherer.BlockingLayers = blockingLayers;
        Transform.Rotation = node.rotation * Quaternion.Euler(AdditionalRotation);
        var lift = Calc.Clamp01(Transform.Position.Y - predictionColl.Bounds.Min.Y);
        Transform.Position = node.position + Player.Me.LookRotation * AdditionalPosition + Vector3.Up * (lift - Sink);
    }

    /// <summary>Tries the movable at a point of the scene, with its origin exactly there.</summary>
    public void CheckCollisions(IMovable movable, Transform point)
    {
        CheckCollisions(movable, new PathNode(point.Position, point.Rotation));
        Transform.Position = point.Position + Player.Me.LookRotation * AdditionalPosition;
    }

    /// <summary>Forgets the last answer, for a tool that has let go of what it held.</summary>
    public void CleanUpTriggers() => IsCollision = false;

    private void SetIsCollision(bool isEmpty) => IsCollision = !isEmpty;
}
