using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Pours from a held pot or pan: it goes to the target's rim, and a sideways drag tilts it.</summary>
public sealed partial class PotContainerMobile : ActionMobile, IPouringGesture
{
    private const float PreciseDragPixels = 6000;
    private const float RightingSpeed = 240;
    private const float SettleSeconds = 0.2f;

    public float minAngle;
    public float maxAngle = 120;

    /// <summary>The drag, in pixels, for the whole tilt.</summary>
    public float maxDist = 600;

    /// <summary>The fastest that it tilts, in degrees per second.</summary>
    public float speed = 90;

    /// <summary>How far from the target's middle the lip is held, as a share of the way to its rim.</summary>
    public float lipDistance = 1;

    private readonly List<IMovable> savedContents = [];
    private Container? destContainer;
    private PourWaterMobile? pourWaterMobile;
    private Quaternion initialRotation;
    private RotationType rotationType;
    private (float X, float Tilt)? dragStart;

    public enum RotationType
    {
        Default,
        Precise,
    }

    /// <summary>True until the pot has reached its place and can be tilted.</summary>
    public bool blockUpdate { get; private set; }

    /// <summary>Degrees forward from the pose in which the pot arrived.</summary>
    public float Tilt
    {
        get
        {
            var turn = initialRotation.Inverted * Transform.Rotation;
            return Calc.DeltaAngle(0, 2 * MathF.Atan2(turn.X, turn.W) * Calc.RadToDeg);
        }
    }

    private Container Pot => field ??= Require<Container>();

    private float DegreesPerPixel =>
        (maxAngle - minAngle) / (rotationType == RotationType.Precise ? PreciseDragPixels : maxDist);

    public void EnablePotAction(SceneObject destCont)
    {
        BeginGesture(ContextType.Pouring);
        (destContainer, pourWaterMobile) = (destCont.Get<Container>(), destCont.Get<PourWaterMobile>());
        (blockUpdate, dragStart) = (true, null);
        HoldBody(true);
        StartRoutine(PutInitialPouringPosition());
        TouchRig.Active?.Find(KitchenInput.MultiSelectControl)?.Shown = false;
        KitchenInput.Me.SetPotContainerMobileButton(true, OnPotContainerMobileButtonClicked);
    }

    public void DisablePotAction()
    {
        if (!IsSwitchedOn)
            return;
        CancelApproach();
        ShareOutContents();
        HoldBody(false);
        HideControls();
    }

    public void OnPotContainerMobileButtonClicked(bool state)
    {
        rotationType = state ? RotationType.Precise : RotationType.Default;

        // The drag starts afresh, or the pot would leap to where the other scale puts it.
        dragStart = null;
    }

    /// <summary>Ends the tilting and brings the pot upright, so that picking it up does not fling out what is left.</summary>
    public IEnumerator<Wait> RightItself()
    {
        if (!IsSwitchedOn || blockUpdate || Tilt < minAngle + 1)
            yield break;
        blockUpdate = true;
        while (this.Exists() && Tilt > minAngle + 0.1f)
        {
            TiltTowards(minAngle, RightingSpeed * Time.PhysicsStep);
            yield return Wait.PhysicsStep;
        }
        if (savedContents.Count > 0)
            yield return Wait.Seconds(SettleSeconds);
    }

    protected override void OnPhysicsStep()
    {
        if (!ActionEnabled || blockUpdate || !Finger.IsDown)
        {
            dragStart = null;
            return;
        }
        var (startX, startTilt) = dragStart ??= (Finger.MeasuredPosition.X, Tilt);
        var wanted = Calc.Clamp(startTilt + (Finger.MeasuredPosition.X - startX) * DegreesPerPixel, minAngle, maxAngle);
        TiltTowards(wanted, speed * Time.Delta);
    }

    protected override void OnDestroy()
    {
        if (!IsSwitchedOn)
            return;
        Pouring.Release(savedContents);
        HideControls();
    }

    private void TiltTowards(float wanted, float largestStep)
    {
        var rotation =
            initialRotation * Quaternion.AngleAxis(Calc.MoveTowards(Tilt, wanted, largestStep), Vector3.Right);
        Physics.MoveRigidbody.MoveRotation(rotation);
        Physics.MoveRigidbody.MovePosition(PositionWithLipOnRim(rotation));
    }

    private void HideControls()
    {
        pourWaterMobile.IfExists()?.SetStatePourWater(false);
        EndGesture();
        KitchenInput.Me.IfExists()?.SetPotContainerMobileButton(false, OnPotContainerMobileButtonClicked);
    }

    /// <summary>From here on the contents are loose bodies that belong to no vessel.</summary>
    private void LoosenContents()
    {
        // The pot's own body does the pouring: the copy that carried the contents only jumps from frame to frame.
        Pot.ForceContainerCollidersState(true);
        Pot.SetDefaultColliders();
        if (destContainer.Exists())
            Pot.triggersParent?.LocalScale = Vector3.Zero;
        savedContents.AddRange(Pot.MovablesRecursive);
        foreach (var physics in savedContents.Select(content => content.PhysicsController))
        {
            physics.SetFrozen(false, hardBlocked: true);
            physics.MoveRigidbody.IsKinematic = false;
            foreach (var trigger in Pot.containsTrigger)
                trigger.Detach(physics, physics.MovableBackup);
        }
        Pouring.ForgetVisitors(Pot);
    }

    private void ShareOutContents()
    {
        Pot.triggersParent?.LocalScale = Vector3.One;
        foreach (var content in savedContents.Where(content => content.Exists()))
        {
            Pouring.Offer(content, Pot);
            Pouring.Offer(content, destContainer);
        }
        Pot.ForceContainerCollidersState(false);
        Pouring.Release(savedContents);
        Pouring.ForgetVisitors(Pot);
        Pouring.ForgetVisitors(destContainer);
    }
}
