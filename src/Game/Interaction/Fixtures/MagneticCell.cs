/*
 * Keeps hold of the fridge magnet that last entered its trigger, so the cell reads as busy until
 * that one leaves or Deregister is called.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>The place of one fridge magnet.</summary>
public sealed class MagneticCell : MagneticSurface, ITriggerExit
{
    private SceneObject? myMagneticObject;

    public bool IsBusy => myMagneticObject.Exists();

    public void Register(SceneObject magnet) => myMagneticObject = magnet;

    public void Deregister() => myMagneticObject = null;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.Get<FridgeMagnet>().Exists())
            return;
        base.OnTriggerEnter(other);
        Register(other.SceneObject);
    }

    public void OnTriggerExit(Collider other)
    {
        // An older magnet's exit is ignored once a newer one has taken the field.
        if (other.SceneObject == myMagneticObject)
            Deregister();
    }
}
