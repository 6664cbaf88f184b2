/*
 * Records the hooks called on its object: the trigger, collision-exit and joint-break hooks append
 * a word to one list, while collision-enter keeps the whole Collision in another, so order is kept
 * within a list but not between them.
 */
using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Tests.Physics;

/// <summary>Writes down the contact hooks that reach its object.</summary>
internal sealed class Witness : Behaviour, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit, IJointBreak
{
    public List<string> Heard { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public void OnTriggerEnter(Collider other) => Heard.Add("enter");

    public void OnTriggerExit(Collider other) => Heard.Add("exit");

    public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

    public void OnCollisionExit(Collision collision) => Heard.Add("apart");

    public void OnJointBreak(float breakForce) => Heard.Add("break");
}
