namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A hanging lamp that shakes under hard blows and, at the fourth, tears loose and slides down, wrecking the televisions
/// beneath it. A repair hangs it up again, whole.
/// </summary>
public sealed class LightDestruction : DestructibleComponent, IDestructible, ITriggerEnter
{
    public const string FallSound = "moduleFall";
    public const float RepairPrice = 25;
    private const int HitsThatBreak = 4;
    private const float FallSpeedScale = 40;

    public static readonly List<LightDestruction> Lights = [];

    public int IdentifcationNumber = 3000;
    public float forceToBreak = 4;
    public float ShakeTime = 0.2f;
    public TVDestruction[] TelevisonToDestroy = [];
    public ParticleEmitter? particles;
    public bool RandomFallDirection = true;
    public Transform? repairIconPlace;
    public Vector3 DirectionRotate = Vector3.Up;
    public Vector3 DirectionTranslate = Vector3.Down;
    public float fallSpeed = 10;
    public float rotateSpeed = 10;
    public float targetSlipDistance = 3;
    public float repairTime = 0.05f;

    /// <summary>The lamps that go out while it lies broken.</summary>
    public List<Light> lamps = [];

    /// <summary>What shows only while it hangs whole, such as its cord and bulb.</summary>
    public List<SceneObject> whole = [];

    /// <summary>What shows only once it lies broken: the torn cord, the burst bulb.</summary>
    public List<SceneObject> wrecked = [];

    /// <summary>How it comes to rest once down, in degrees about its own axes: knocked over onto its rim.</summary>
    public Vector3 landingTilt;

    /// <summary>Metres that the tilt lifts it by, so that its lower rim, not its middle, rests where the slide ended.</summary>
    public float landingLift;

    [NotCloned]
    public bool broken;

    /// <summary>Seconds during which contacts are ignored; the first two guard the lamp while the kitchen settles.</summary>
    [NotCloned]
    public float Locked = 2;

    [NotCloned]
    public int HitCount;

    [NotCloned]
    public float Condition;

    [NotCloned]
    public bool Disabled;

    private Vector3 startPosition;
    private Quaternion startRotation = Quaternion.Identity;
    private Routine? falling;

    public int BreakableID => IdentifcationNumber;
    public bool IsFalling => falling is { IsRunning: true };

    public bool Broken
    {
        get => broken;
        set
        {
            if (!value)
            {
                HitCount = 0;
                PutBack();
            }
            broken = value;
        }
    }

    public float GetTimeToRepair() => repairTime;

    public float GetRepairPrice() => RepairPrice;

    public void OnTriggerEnter(Collider other)
    {
        if (Locked > 0 || Disabled || broken || IsFalling)
            return;
        Locked = 1;
        if (Strike.BodyOf(other) is { } body)
            RecalculateForce(body);
    }

    public void RecalculateForce(Body body)
    {
        if (Strike.StrengthOf(body) <= forceToBreak)
            return;
        if (HitCount++ == HitsThatBreak - 1)
            Destruct();
        else
            Shaking();
    }

    public void Shaking() => StartRoutine(Shaker.Shake(Transform, ShakeTime));

    /// <summary>Starts the fall. A lamp that is already falling or lies broken is left as it is.</summary>
    public void Destruct()
    {
        if (IsFalling || broken)
            return;
        Condition = 0;
        destructibleBase?.CurrentHP = 0;
        Sound.PlayAt(FallSound, Transform);
        falling = StartRoutine(RotateAndMove());
    }

    public IEnumerator<Wait> RotateAndMove()
    {
        var start = Transform.Position;
        float t = 0;
        while (Vector3.Distance(start, Transform.Position) < targetSlipDistance)
        {
            var f = t * t;
            Transform.Rotate(DirectionRotate * (rotateSpeed / FallSpeedScale * f));
            Transform.Translate(DirectionTranslate * (fallSpeed / FallSpeedScale * f));
            // The last step, long by then, stops where the slide ends instead of sinking into what lies below.
            var slid = Transform.Position - start;
            if (slid.Length() > targetSlipDistance)
                Transform.Position = start + Vector3.Normalize(slid) * targetSlipDistance;
            t += Time.Delta;
            yield return Wait.Frame;
        }
        Transform.Rotate(landingTilt);
        Transform.Position += Vector3.Up * landingLift;
        ShowWrecked(true);
        foreach (var television in TelevisonToDestroy)
        {
            if (!television.Exists())
                continue;
            television.Set(true);
            television.Set(true);
        }
        broken = true;
        lamps.ForEach(static lamp => lamp.IfExists()?.Enabled = false);
        if (particles.Exists())
        {
            particles.SceneObject.SetActive(true);
            particles.Play();
        }
    }

    public override void OnRepairStart()
    {
        base.OnRepairStart();
        PutBack();
    }

    /// <summary>The lamp hangs whole again: it can be hit and broken anew.</summary>
    public override void OnRepairEnd()
    {
        base.OnRepairEnd();
        PutBack();
        (broken, HitCount, Condition) = (false, 0, 1);
        lamps.ForEach(static lamp => lamp.IfExists()?.Enabled = true);
        particles.IfExists()?.Stop();
    }

    protected override void OnCreate()
    {
        destructibleBase ??= Get<DestructibleBase>();
        if (!Lights.Contains(this))
            Lights.Add(this);
        BreakableRegisters.Follow();
    }

    protected override void OnStart()
    {
        Condition = 1;
        (startPosition, startRotation) = (Transform.Position, Transform.Rotation);
        if (RandomFallDirection)
            DirectionRotate = DirectionRotate with
            {
                Z = DirectionRotate.Z * (HazardsRandom.Stream.Value < 0.5f ? 1 : -1),
            };
    }

    protected override void OnUpdate()
    {
        if (Locked > 0)
            Locked -= Time.Delta;
    }

    private void PutBack()
    {
        StopRoutine(falling);
        falling = null;
        Transform.SetPose(startPosition, startRotation);
        ShowWrecked(false);
    }

    private void ShowWrecked(bool wreck)
    {
        foreach (var part in whole)
            part.IfExists()?.SetActive(!wreck);
        foreach (var part in wrecked)
            part.IfExists()?.SetActive(wreck);
    }
}
