using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>The fire extinguisher: the alternate click pulls its pin, and the click then sprays.</summary>
public sealed class Extinguisher : DummyMovable
{
    private const float LeverSeconds = 0.3f;

    /// <summary>The volume that puts fires out.</summary>
    public SceneObject stopFire = null!;
    public ParticleEmitter particles = null!;

    /// <summary>The lever, and its local Euler angles at rest and squeezed.</summary>
    public Transform trigger = null!;
    public Vector3 triggerStartRot,
        triggerEndRot;

    private bool leftKey;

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
        if (Active && JoyfulInput.GetButton(JoyfulInput.LeftClick) != leftKey)
            Set(!leftKey);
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
