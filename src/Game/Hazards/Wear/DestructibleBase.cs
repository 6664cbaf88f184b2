/*
 * Keeps an appliance's hit points and turns them into a condition state that other code can read
 * or follow. Wear from use and blows from heavy bodies both go through CurrentHP, which clamps the
 * value and redraws the wear mask at once. The state is worked out later, when UpdateState runs
 * directly or through a read of ActualState, and only then do the onStateChange handlers hear of
 * it. The handlers attached in OnCreate ask for repairs and run the breakage particles.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Hazards;

/// <summary>The hit points of an appliance or fixture that wears out, and the condition that follows from them.</summary>
public class DestructibleBase : DestructibleComponent, ICollisionEnter, IStandWear
{
    public const string MaskParameter = "_Mask";

    public static readonly List<DestructibleBase> DestructibleBases = [];

    /// <summary>
    /// The state found by the last UpdateState, which can lag behind the hit points. It starts as
    /// destroyed, so a first reading of any other state raises onStateChange.
    /// </summary>
    [NotCloned]
    public ConditionState actualState = ConditionState.destroyed;
    public float MaxHP = 10000;
    public float damagePerHitMultipler = 1;

    /// <summary>Seconds of real time during which blows do no damage.</summary>
    public float LockTime;
    public Renderer[] MeshRenderersWithVisualDestruction = [];
    public List<Renderer> DoorMeshRenderersWithVisualDestruction = [];
    public List<ParticleEmitter> DestroyParticles = [];

    private float currentHP = 10000;
    private float wearingRatio = 1;

    /// <summary>Handlers take the new state and the previous one.</summary>
    public event Action<ConditionState, ConditionState>? onStateChange;

    /// <summary>Clamped to 0..<see cref="MaxHP"/>; writing shows the wear but announces nothing.</summary>
    [NotCloned]
    public float CurrentHP
    {
        get => currentHP;
        set
        {
            // The inner Max keeps the upper bound from falling below 0, since Math.Clamp throws
            // when its bounds are reversed.
            currentHP = Math.Clamp(value, 0, Math.Max(0, MaxHP));
            ShowWear();
        }
    }

    /// <summary>Current over full hit points, 0..1.</summary>
    public float PercentageCondition => currentHP / MaxHP;

    /// <summary>The factor of wear by use, 1..4.</summary>
    public float WearingRatio
    {
        get => wearingRatio;
        set => wearingRatio = Math.Clamp(value, 1, 4);
    }

    public ConditionState ActualState
    {
        get
        {
            UpdateState();
            return actualState;
        }
    }

    private float Percent => currentHP / MaxHP * 100;

    public bool IsThisState(ConditionState state)
    {
        if (state == ConditionState.unspecificed || !Constants.Me.ConditionStates.TryGetValue(state, out var range))
            return false;
        var percent = Percent;
        // X is the upper bound and Y the lower, both inclusive: a range with X 80 and Y 60 would
        // hold 80, 70 and 60.
        return range.X >= percent && range.Y <= percent;
    }

    void IStandWear.RestoreFully()
    {
        CurrentHP = MaxHP;
        UpdateState();
    }

    /// <summary>
    /// Recomputes the state. A percent on a bound that two ranges share belongs to the higher one, so a record resting
    /// there keeps its state and announces nothing at the next reading.
    /// </summary>
    public void UpdateState()
    {
        ConditionState[] highestFirst =
        [
            ConditionState.perfect,
            ConditionState.good,
            ConditionState.acceptable,
            ConditionState.unacceptable,
            ConditionState.destroyed,
        ];
        foreach (var state in highestFirst)
        {
            if (!IsThisState(state))
                continue;
            if (state != actualState)
            {
                var previous = actualState;
                // Handlers run while actualState still holds the old state, so they must rely on
                // their arguments; reading ActualState in one would enter this method again.
                onStateChange?.Invoke(state, previous);
                actualState = state;
            }
            return;
        }
        // Reached when no range holds the percent. Nothing is raised here, and the next valid
        // reading reports unspecificed as its previous state.
        actualState = ConditionState.unspecificed;
        Log.Error(
            $"Condition range values are wrong, check valid in Window->Constans. Current condition: {currentHP / MaxHP}"
        );
    }

    /// <summary>A record with the same hit points, attached to nothing.</summary>
    public DestructibleBase Clone()
    {
        var copy = new DestructibleBase { MaxHP = MaxHP };
        copy.CurrentHP = currentHP;
        return copy;
    }

    public void PasteDBValues(DestructibleBase other)
    {
        // MaxHP goes first because CurrentHP clamps against it: pasting 400 of 500 into a record
        // with a maximum of 100 would otherwise leave 100.
        MaxHP = other.MaxHP;
        CurrentHP = other.currentHP;
    }

    public void OnCollisionEnter(Collision collision)
    {
        var constants = Constants.Me;
        if (collision.Body is not { } body || LockTime > 0)
            return;
        var speed = collision.RelativeVelocity.Length();
        // Both limits must be exceeded. With a multiplier of 1, a body of mass 2 that passes them
        // at speed 4 takes 8 hit points.
        if (speed > constants.PowerNeededToMakeDamage && body.Mass > constants.MassNeededToMakeDamage)
            CurrentHP = currentHP - speed * body.Mass * damagePerHitMultipler;
    }

    protected override void OnCreate()
    {
        destructibleBase = this;
        // Brings the starting hit points down to a smaller maximum, so a MaxHP of 500 starts at
        // 500.
        currentHP = Math.Min(currentHP, MaxHP);
        onStateChange += CheckIfRepairNeeded;
        onStateChange += OnChangeState;
    }

    protected override void OnEnable()
    {
        if (DestructibleBases.Contains(this))
            return;
        DestructibleBases.Add(this);
        BreakableRegisters.Follow();
        UpdateState();
    }

    protected override void OnUpdate()
    {
        if (LockTime > 0)
            LockTime -= Time.UnscaledDelta;
    }

    /// <summary>
    /// Acts only on a single step down, from good to acceptable or from acceptable to unacceptable.
    /// A blow that skips from good to unacceptable asks for nothing, and neither does a rise during
    /// a repair.
    /// </summary>
    private void CheckIfRepairNeeded(ConditionState now, ConditionState previous)
    {
        var isStand = Get<WorkStand>() is not null;
        if (now == ConditionState.acceptable && previous == ConditionState.good)
        {
            // Once reached, the milestone silences the suggestion for stands and other equipment
            // alike, though in this method only a stand achieves it.
            if (PlayerStats.Me.Exists() && PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstRepairAdvisable))
                return;
            if (isStand)
                PlayerStats.Me.IfExists()?.AchieveMilestone(PlayerStats.Milestones.FirstRepairAdvisable);
            else
                EventsManager.Me.IfExists()?.InvokeEvent("RepairSuggested", 0);
        }
        else if (now == ConditionState.unacceptable && previous == ConditionState.acceptable && !isStand)
            EventsManager.Me.IfExists()?.InvokeEvent("RepairNeeded", 0);
    }

    private void OnChangeState(ConditionState now, ConditionState previous)
    {
        foreach (var effect in DestroyParticles)
        {
            if (!effect.Exists())
                continue;
            if (now == ConditionState.destroyed)
                effect.Play();
            else
                effect.Stop();
        }
    }

    private void ShowWear()
    {
        // 0 at full hit points and 1 at none: 2500 of 10000 gives 0.75.
        var mask = 1 - currentHP / MaxHP;
        foreach (var renderer in MeshRenderersWithVisualDestruction.Concat(DoorMeshRenderersWithVisualDestruction))
        {
            if (!renderer.Exists())
            {
                Log.Error($"Can't find material with mask on: {Name}");
                continue;
            }
            // Renderers share their materials until wear first changes one: a stand as new costs nothing more.
            if (!Changes(renderer, mask))
                continue;
            foreach (var material in renderer.Materials)
            {
                if (Shows(material))
                    material.SetFloat(MaskParameter, mask);
            }
        }
    }

    private static bool Shows(Material material) => material.HasProperty(MaskParameter);

    private static bool Changes(Renderer renderer, float mask)
    {
        foreach (var material in renderer.SharedMaterials)
        {
            // An exact comparison is enough, since unchanged hit points give the same mask again.
            // A renderer whose materials all lack the mask counts as unchanged.
            if (Shows(material) && material.GetFloat(MaskParameter) != mask)
                return true;
        }
        return false;
    }
}
