using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

// A movable at rest gives up its body, which keeps a full kitchen cheap to simulate.
public partial class MovablePhysics
{
    private const float RestSpeed = 0.01f;
    private const float RestSpin = 1;
    private const float RestSeconds = 0.3f;

    /// <summary>Not frozen until the body has moved.</summary>
    [NotCloned]
    public bool softFrozenSafetyBlock;

    /// <summary>Not frozen, nor taken into containers, until <see cref="SetFrozen"/> clears it.</summary>
    [NotCloned]
    public bool hardFrozenSafetyBlock;

    private bool frozenMovable;
    private float waitingTime;

    public virtual bool FrozenMovable
    {
        get => frozenMovable;
        set
        {
            if (value)
                Freeze();
            else if (frozenMovable)
                Thaw();
        }
    }

    public void SetFrozen(bool frozen, bool softBlocked = false, bool hardBlocked = false)
    {
        FrozenMovable = frozen;
        hardFrozenSafetyBlock = hardBlocked;
        softFrozenSafetyBlock = softBlocked;
    }

    public IEnumerator<Wait> WaitUntilFrozenStateChangedTo(bool requiredFrozenState, Action onStateChanged)
    {
        while (FrozenMovable != requiredFrozenState)
            yield return Wait.EndOfFrame;
        onStateChanged();
    }

    /// <summary>
    /// A body that was just let go stands still until physics has acted on it, so rest from before
    /// must not count: it would freeze in mid-air.
    /// </summary>
    public void RestartRestTest() => waitingTime = 0;

    private void Freeze()
    {
        if (!moveRigidbody.Exists() || JointObj.Exists())
            return;
        if (hookPoint.Exists())
            Get<Joint>()?.DestroyNow();
        RigSave.Save(moveRigidbody);
        moveRigidbody.DestroyNow();
        frozenMovable = true;
    }

    private void Thaw()
    {
        if (!moveRigidbody.Exists())
        {
            moveRigidbody = SceneObject.Add<Body>();
            if (Get<ProductPart>() is { } part)
                part.Rigidbodies = [.. part.Rigidbodies.Where(body => body.Exists()), moveRigidbody];
        }
        RigSave.Load(moveRigidbody);
        frozenMovable = false;
        RestartRestTest();
    }

    /// <summary>Freezes a body that has rested long enough; false when there should be a body and is none.</summary>
    private bool WatchForRest()
    {
        var watching = !frozenMovable && !softFrozenSafetyBlock && !hardFrozenSafetyBlock;
        if (!watching && !softFrozenSafetyBlock)
            return true;
        if (!moveRigidbody.Exists())
            return false;

        var speed = moveRigidbody.Velocity.Length();
        var spin = moveRigidbody.AngularVelocity.Length();
        if (softFrozenSafetyBlock)
        {
            softFrozenSafetyBlock = speed < RestSpeed && spin < RestSpeed;
            return true;
        }

        // Held and flying bodies are kinematic: standing still is no rest for them.
        var resting = speed < RestSpeed && spin < RestSpin && !JointObj.Exists() && Movable is not { IsMoving: true };
        waitingTime = resting ? waitingTime + Time.Delta : 0;
        if (waitingTime > RestSeconds)
            FrozenMovable = true;
        return true;
    }
}
