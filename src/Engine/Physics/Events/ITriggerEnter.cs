namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Hears that two colliders, at least one a trigger, began to overlap. Like all contact hooks it runs after the
/// physics step, on the collider's object and on its body's object, whether or not the component is enabled.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
