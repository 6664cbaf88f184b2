using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Slides the phone's model out of the way while the repair mode is on and something besides the phone itself is in
/// its trigger, so that a phone held against a wall or a shelf does not poke through it.
/// </summary>
public sealed class PhoneHider : Behaviour, ITriggerEnter, ITriggerExit
{
    /// <summary>Per second: a whole slide takes a third of a second.</summary>
    public float HideSpeedMultipler = 3;
    public Transform? PhoneModel;
    public Transform? HidePoint;

    /// <summary>The colliders inside: the phone's own colliders may each meet the same one, which counts once.</summary>
    public int Counter => inside.Count;

    /// <summary>0 where the model shows, 1 at the hide point.</summary>
    [NotCloned]
    public float moveTimer;

    private readonly Dictionary<Collider, int> inside = [];

    public bool SomethingInTrigger => Counter > 1;

    public void OnTriggerEnter(Collider other) => inside[other] = inside.GetValueOrDefault(other) + 1;

    public void OnTriggerExit(Collider other)
    {
        if (inside.TryGetValue(other, out var pairs) && pairs > 1)
            inside[other] = pairs - 1;
        else
            inside.Remove(other);
    }

    protected override void OnUpdate()
    {
        LetOutTheGone();
        if (!PhoneModel.Exists() || !HidePoint.Exists())
            return;
        if (!RepairMode.Me.Exists() || !RepairMode.Me.IsActive)
        {
            // Put back in its cradle with the model away, the phone would stand there unseen.
            if (moveTimer > 0)
                (moveTimer, PhoneModel.Position) = (0, Transform.Position);
            return;
        }
        var step = Time.Delta * HideSpeedMultipler;
        moveTimer = Math.Clamp(moveTimer + (SomethingInTrigger ? step : -step), 0, 1);
        var weight = PresentationUtils.SinPow01WithMargins(moveTimer, 0.6f, 0, 0.2f);
        PhoneModel.Position = Vector3.Lerp(Transform.Position, HidePoint.Position, weight);
    }

    /// <summary>
    /// A collider switched off or destroyed inside leaves without a word; kept, it would hide the model for good.
    /// </summary>
    private void LetOutTheGone()
    {
        foreach (var collider in inside.Keys)
        {
            if (!collider.Exists() || !collider.Enabled || !collider.SceneObject.ActiveInHierarchy)
                inside.Remove(collider);
        }
    }
}
