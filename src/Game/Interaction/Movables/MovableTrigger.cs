namespace Brindlemoor.Game.Interaction;

/// <summary>Tells whether something solid lies in this trigger volume.</summary>
public sealed class MovableTrigger : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit
{
    [NotCloned]
    public bool stay;

    public void OnTriggerEnter(Collider other) => stay |= !other.IsTrigger;

    public void OnTriggerStay(Collider other) => stay |= !other.IsTrigger;

    public void OnTriggerExit(Collider other) => stay &= other.IsTrigger;
}
