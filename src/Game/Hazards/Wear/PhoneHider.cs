using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Slides the phone's model out of the way while the repair mode is on and something besides the phone itself is in
/// its trigger, so that a phone held against a wall or a shelf does not poke through it.
/// </summary>
public sealed class PhoneHider : Behaviour, ITriggerEnter, ITriggerExit
{
    public float HideSpeedMultipler = 3;
    public Transform? PhoneModel;
    public Transform? HidePoint;

    /// <summary>The colliders inside: the phone's own colliders may each meet the same one, which counts once.</summary>
    [NotCloned]
    public int Counter;

    [NotCloned]
    public float moveTimer;

    private readonly Dictionary<Collider, int> inside = [];

    public bool SomethingInTrigger => Counter > 1;

    public void OnTriggerEnter(Collider other)
    {
        inside[other] = inside.GetValueOrDefault(other) + 1;
        Counter = inside.Count;
    }

    public void OnTriggerExit(Collider other)
    {
        if (inside.TryGetValue(other, out var pairs) && pairs > 1)
            inside[other] = pairs - 1;
        else
            inside.Remove(other);
        Counter = inside.Count;
    }

    protected override void OnUpdate()
    {
        if (!RepairMode.Me.Exists() || !RepairMode.Me.IsActive || !PhoneModel.Exists() || !HidePoint.Exists())
            return;
        var step = Time.Delta * HideSpeedMultipler;
        moveTimer = Math.Clamp(moveTimer + (SomethingInTrigger ? step : -step), 0, 1);
        var weight = PresentationUtils.SinPow01WithMargins(moveTimer, 0.6f, 0, 0.2f);
        PhoneModel.Position = Vector3.Lerp(Transform.Position, HidePoint.Position, weight);
    }
}
