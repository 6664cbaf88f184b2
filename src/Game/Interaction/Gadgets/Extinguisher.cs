using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>
/// The fire extinguisher: the alternate click pulls its pin, and each click then gives a burst of spray where the
/// pointer is, which puts out what burns in its way. A held button sprays on.
/// </summary>
public sealed class Extinguisher : DummyMovable, ITakesClicksInHand, IAnswersIdleClick
{
    private const float LeverSeconds = 0.3f;

    /// <summary>What a click says while the pin is still in.</summary>
    public const string PinInKey = "popup_extinguisher_pin";

    /// <summary>The lever squeezed against the pin: it gives, but nothing comes out.</summary>
    public const string LockedSound = "ExtinguisherLocked";

    /// <summary>Seconds of spray that one click gives: a click is down for a single frame.</summary>
    public const float BurstSeconds = 0.8f;

    /// <summary>Metres from the nozzle that the spray carries.</summary>
    public float Reach = 2.6f;

    /// <summary>Metres across the spray, where it lands.</summary>
    public float Width = 1.1f;

    /// <summary>The volume that puts fires out.</summary>
    public SceneObject stopFire = null!;
    public ParticleEmitter particles = null!;

    /// <summary>The lever, and its local Euler angles at rest and squeezed.</summary>
    public Transform trigger = null!;
    public Vector3 triggerStartRot,
        triggerEndRot;

    private bool leftKey;

    [NotCloned]
    private float burstLeft;

    public bool StopFireActive => stopFire.ActiveSelf;

    /// <summary>The pin is out; it cannot be put down like this.</summary>
    [NotCloned]
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = BlockPuttingDown = value;
            AnimationController.CrossFade(MovableAnimationType.ACTION, value ? 0 : 1);
            if (!value)
                Set(false);
            Sound.Play(value ? "ExtinguisherPin" : "ExtinguisherPinWithDelay");
            KitchenInput.Me.Clicks.ReleaseAll();
        }
    }

    protected override void OnUpdate()
    {
        if (GameManager.Paused)
            return;
        if (JoyfulInput.GetButtonDown(JoyfulInput.AltClick) && KitchenInput.IsInPlayerHand(this))
            Active = !Active;
        if (!leftKey)
            return;
        burstLeft -= Time.Delta;
        if (!Active || (burstLeft <= 0 && !JoyfulInput.GetButton(JoyfulInput.LeftClick)))
            Set(false);
    }

    public bool TakesClicks => Active && !GameManager.Paused && KitchenInput.IsInPlayerHand(this);

    /// <summary>A burst towards what the pointer is on, or as far as the spray carries along it.</summary>
    public void Click(Ray aim)
    {
        var nozzle = particles.Transform.Position;
        var target = aim.Origin + aim.Direction * Reach;
        foreach (var hit in PhysicsWorld.RaycastAll(aim, Reach + 1, triggers: false))
        {
            if (hit.Collider.Transform.Root != Transform.Root)
            {
                target = hit.Point;
                break;
            }
        }
        var way = target - nozzle;
        var length = Math.Clamp(way.Length(), 0.1f, Reach);
        var heading = way.Length() > 1e-4f ? way / way.Length() : aim.Direction;
        particles.Transform.Rotation = Quaternion.LookRotation(heading) * Quaternion.Euler(90, 0, 0);

        // Switched off and on again, the volume meets what burns at its new place.
        stopFire.SetActive(false);
        stopFire.Transform.SetPose(nozzle + heading * (length / 2), Quaternion.LookRotation(heading));
        if (stopFire.Get<BoxCollider>() is { } volume)
            volume.Size = new(Width, Width, length + Width / 2);
        burstLeft = BurstSeconds;
        if (leftKey)
            stopFire.SetActive(true);
        else
            Set(true);
    }

    /// <summary>Starts or stops the spray.</summary>
    public void Set(bool s)
    {
        leftKey = s;
        stopFire.SetActive(s);
        particles.EnableEmission(s, recursive: true);
        if (s)
            Sound.PlayFollowing("Fire_Extinguisher_Audio", Transform);
        else
            Sound.StopAllOf(Transform);
        Tween.KillAll(trigger);
        trigger.TweenLocalRotate(Quaternion.Euler(s ? triggerEndRot : triggerStartRot), LeverSeconds);
    }

    /// <summary>With the pin in, the lever only clicks, and the player is told to pull the pin.</summary>
    public void AnswerIdleClick()
    {
        if (Active || !KitchenInput.IsInPlayerHand(this))
            return;
        Sound.PlayAt(LockedSound, Transform);
        PlacementNotice.Current.IfExists()?.Show(PinInKey);
    }

    public override SpawnPoint? OnDrop(SpawnPoint where) => Active ? null : where;

    public override void OnThrow() => Set(false);

    public override void UnRegisterFromSpawnPoint()
    {
        Active = false;
        if (OwnerSpawnPoint is ExtinguisherSpawnPoint)
            Sound.PlayAt("ExtinguisherPick", Transform);
        base.UnRegisterFromSpawnPoint();
    }

    public override void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        if (to is PlayerHandSpawnPoint)
            PhysicsController.MoveRigidbody.Rotation = to.Transform.Rotation;
    }
}
