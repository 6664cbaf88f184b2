namespace Brindlemoor.Game.Interaction;

/// <summary>Holds the magnets that touch it.</summary>
public class MagneticSurface : Behaviour, ITriggerEnter, ITriggerStay
{
    /// <summary>
    /// Where a volume reaches out in front of its face, the local z at which a magnet that comes into it ends up, so
    /// that it lies on the face instead of hanging in the air before it; none leaves the magnet where it came in.
    /// </summary>
    public float? face;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!other.Get<Magnet>().Exists() || IsCarried(other.SceneObject))
            return;
        other.Transform.SetParent(Transform);
        other.Get<Body>()?.IsKinematic = true;
        if (face is { } z)
            other.Transform.LocalPosition = other.Transform.LocalPosition with { Z = z };
    }

    /// <summary>A magnet let go of while it touches the surface sticks as if it had just come.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Transform.Parent != Transform && other.Get<Magnet>().Exists() && !IsCarried(other.SceneObject))
            OnTriggerEnter(other);
    }

    /// <summary>A magnet brushed past the surface in the hand, or on its way there, stays where the hand has it.</summary>
    private static bool IsCarried(SceneObject magnet) =>
        MovableBackup.TryGetComponent<IMovable>(magnet) is { } movable
        && (KitchenInput.IsInPlayerHand(movable) || movable.IsMoving);
}
