/*
 * Reduces the solver's contacts to one touch per pair of bodies and reports it as enter, stay or
 * exit. In each step the Observe calls come first and stamp the touches they see; Announce then
 * compares the stamps with the step counter, calls the hooks and advances the counter. The list of
 * touches is dense, and the dictionary gives each pair's place in it, so the two must change
 * together.
 */
using Jitter2.Dynamics;

namespace Brindlemoor.Engine.Physics;

/// <summary>Turns the solver's contacts between shapes into collisions between bodies.</summary>
internal sealed class ContactTracker(Solver solver)
{
    /// <summary>
    /// The body with the lower id comes first in the key, so a pair has one entry whichever body is
    /// observed.
    /// </summary>
    private readonly Dictionary<(Rigid, Rigid), int> indexOf = [];
    private readonly List<Touch> touches = [];
    private readonly List<Arbiter> heard = [];
    private int step;

    /// <summary>Notes what a free body touches. Only contacts that somebody listens to are followed.</summary>
    public void Observe(Rigid rigid)
    {
        foreach (var arbiter in rigid.Native.Contacts)
        {
            var other = (Rigid)(arbiter.Body1 == rigid.Native ? arbiter.Body2 : arbiter.Body1).Tag!;
            if (rigid.HearsCollisions || other.HearsCollisions)
                heard.Add(arbiter);
        }

        // A body's contacts come in the order the solver's threads made them; the first of a pair is kept.
        if (heard.Count > 1)
            heard.Sort(static (x, y) => Order(x).CompareTo(Order(y)));
        foreach (var arbiter in heard)
            Observe(arbiter);
        heard.Clear();
    }

    public void Announce()
    {
        // Runs backwards because RemoveAt fills the gap with the last touch, which has already
        // been handled.
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            var touch = touches[i];
            if (touch.First.IsRemoved || touch.Second.IsRemoved)
                RemoveAt(i);
            else if (touch.SeenInStep != step)
                EndUnlessAsleep(i);
            else if (touch.IsNew)
                Tell(touch, static (ICollisionEnter to, Collision news) => to.OnCollisionEnter(news));
            else
                Tell(touch, static (ICollisionStay to, Collision news) => to.OnCollisionStay(news));
        }
        step++;
    }

    private void EndUnlessAsleep(int index)
    {
        // A hard landing can lift a body off again by a hair, which is still the same collision.
        const float ShortestSeparation = 0.04f;
        var touch = touches[index];
        var (a, b) = touch.Bodies;
        // With a step of 0.02 s, the first missed step gives 0.02 and the touch is kept; the
        // second gives 0.04 and it may end.
        if ((step - touch.SeenInStep) * Time.PhysicsStep < ShortestSeparation)
            return;
        // Once neither body is dynamic, the touch is dropped without an exit. If both merely
        // sleep, it stays listed, so renewed contact counts as a stay and not as a new enter.
        if (!a.IsDynamic && !b.IsDynamic)
        {
            RemoveAt(index);
        }
        else if (a.IsAwake || b.IsAwake)
        {
            RemoveAt(index);
            Tell(touch, static (ICollisionExit to, Collision news) => to.OnCollisionExit(news));
        }
    }

    private void Observe(Arbiter arbiter)
    {
        var (a, b) = ((Rigid)arbiter.Body1.Tag!, (Rigid)arbiter.Body2.Tag!);
        var bodies = a.Native.RigidBodyId < b.Native.RigidBodyId ? (a, b) : (b, a);
        bool known = indexOf.TryGetValue(bodies, out int index);
        // A pair can turn up again in the same step, through its other body or another two shapes;
        // only the first contact counts.
        if (known && touches[index].SeenInStep == step)
            return;

        ref var data = ref arbiter.Handle.Data;
        ref var contact = ref Strongest(ref data);
        // A touch needs a positive impulse to begin, but a known one goes on without it.
        if (!known && contact.Impulse <= 0)
            return;

        var (first, second) = (solver.ShapeWith(data.Key.Key1), solver.ShapeWith(data.Key.Key2));
        // The shape keys need not follow the order of the bodies, so this matches the first shape
        // to Body1, on which the point, normal and approach are based.
        if (first.RigidBody != arbiter.Body1)
            (first, second) = (second, first);
        var point = Units.ToMetres(arbiter.Body1.Position + contact.RelativePosition1);
        var approach = b.VelocityBeforeStep - a.VelocityBeforeStep;
        var touch = new Touch(bodies, first.Volume, second.Volume, point, contact.Normal, approach, step, !known);
        if (known)
        {
            touches[index] = touch;
        }
        else
        {
            indexOf[bodies] = touches.Count;
            touches.Add(touch);
        }
    }

    /// <summary>
    /// Finds the used contact with the largest impulse. A usage mask of 0x20 becomes 0x22, so slot
    /// 1 counts as used. An unused slot 0 starts at -1 and loses to a used one with zero impulse;
    /// with no slot used, slot 0 is returned.
    /// </summary>
    private static ref ContactData.Contact Strongest(ref ContactData data)
    {
        // The high bits mark the contacts that the last solve used, even those that have broken since.
        uint used = data.UsageMask | data.UsageMask >> 4;
        ref var best = ref data.Contact0;
        float strongest = (used & ContactData.MaskContact0) != 0 ? best.Impulse : -1;
        for (int i = 1; i < 4; i++)
        {
            ref var next = ref i == 1 ? ref data.Contact1 : ref i == 2 ? ref data.Contact2 : ref data.Contact3;
            if ((used & 1u << i) == 0 || next.Impulse <= strongest)
                continue;
            best = ref next;
            strongest = next.Impulse;
        }
        return ref best;
    }

    private static (ulong, ulong) Order(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        return (key.Key1, key.Key2);
    }

    /// <summary>
    /// Moves the last touch into the gap: removing 1 of 4 puts number 3 at 1. The index is written
    /// before the removal, so that removing the last touch leaves no stale entry.
    /// </summary>
    private void RemoveAt(int index)
    {
        indexOf[touches[^1].Bodies] = index;
        indexOf.Remove(touches[index].Bodies);
        touches[index] = touches[^1];
        touches.RemoveAt(touches.Count - 1);
    }

    private static void Tell<THook>(Touch touch, Action<THook, Collision> call)
        where THook : class
    {
        // Both colliders are read before any hook runs, since the first listener may destroy
        // either one; the second is told only if both still exist.
        var (a, b) = (touch.First.Collider, touch.Second.Collider);
        if (Listeners.Any<THook>(touch.First))
            Listeners.Send(touch.First, new Collision(b, a, touch.Point, -touch.Normal, touch.Approach), call);
        if (a.Exists() && b.Exists() && Listeners.Any<THook>(touch.Second))
            Listeners.Send(touch.Second, new Collision(a, b, touch.Point, touch.Normal, -touch.Approach), call);
    }

    /// <summary>
    /// Bodies are sorted by id, while First and Second follow the solver's order, so the two may be
    /// the opposite way round.
    /// </summary>
    private readonly record struct Touch(
        (Rigid, Rigid) Bodies,
        Volume First,
        Volume Second,
        Vector3 Point,
        Vector3 Normal,
        Vector3 Approach,
        int SeenInStep,
        bool IsNew
    );
}
