using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Slides the phone's visible model towards its hide point while the repair mode is on and its trigger is crowded, so
/// that a phone held against a wall or a shelf does not poke through it. Its own position is where the model shows.
/// </summary>
public sealed class PhoneHider : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds⁻¹: a full slide takes a third of a second.</summary>
    public float HideSpeedMultipler = 3;

    public Transform? PhoneModel;
    public Transform? HidePoint;

    /// <summary>Colliders now inside the trigger.</summary>
    [NotCloned]
    public int Counter;

    /// <summary>0 shown, 1 hidden.</summary>
    [NotCloned]
    public float moveTimer;

    /// <summary>
    /// What came in, once per entry. A collider that is switched off or destroyed inside leaves without a word, so it
    /// is let out here; otherwise the model would stay hidden for good.
    /// </summary>
    [NotCloned]
    private readonly List<Collider> inside = [];

    public bool SomethingInTrigger => Counter > 1;

    public void OnTriggerEnter(Collider other)
    {
        inside.Add(other);
        Counter = inside.Count;
    }

    public void OnTriggerExit(Collider other)
    {
        inside.Remove(other);
        Counter = inside.Count;
    }

    protected override void OnUpdate()
    {
        inside.RemoveAll(static collider =>
            !collider.Exists() || !collider.Enabled || !collider.SceneObject.ActiveInHierarchy
        );
        Counter = inside.Count;
        if (!PhoneModel.Exists() || !HidePoint.Exists())
            return;
        if (!RepairMode.Me.Exists() || !RepairMode.Me.IsActive)
        {
            // Put back in its dock with the model away, the phone would stand there unseen.
            if (moveTimer > 0)
                (moveTimer, PhoneModel.Position) = (0, Transform.Position);
            return;
        }
        float step = Time.Delta * HideSpeedMultipler;
        moveTimer = Math.Clamp(moveTimer + (SomethingInTrigger ? step : -step), 0, 1);
        float weight = PresentationUtils.SinPow01WithMargins(moveTimer, 0.6f, 0, 0.2f);
        PhoneModel.Position = Vector3.Lerp(Transform.Position, HidePoint.Position, weight);
    }
}
