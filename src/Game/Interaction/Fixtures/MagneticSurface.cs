namespace Brindlemoor.Game.Interaction;

/// <summary>Holds the magnets that touch it.</summary>
public class MagneticSurface : Behaviour, ITriggerEnter
{
    public virtual void OnTriggerEnter(Collider other)
    {
        if (!other.Get<Magnet>().Exists())
            return;
        other.Transform.SetParent(Transform);
        other.Get<Body>()?.IsKinematic = true;
    }
}
