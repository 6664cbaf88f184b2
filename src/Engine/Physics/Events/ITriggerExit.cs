namespace Brindlemoor.Engine.Physics;

/// <summary>Hears that a trigger overlap ended. Disabling or destroying a collider ends its overlaps unannounced.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
