/*
 * Lists the work stands, paces the simulation and builds containers from templates. OnUpdate
 * gathers real time and, once enough has passed, raises SimTick with the simulated length in
 * SimTickTime; the accelerator methods stretch that length, not the interval between ticks. The
 * CreateContainer that takes a slot relies on the one that takes a position, then registers the
 * result in the slot. SetFracturedObject scatters the pieces of a broken object.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>The registry of work stands, the maker of containers, and the coarse tick that the cooking runs on.</summary>
[RunOrder(-50)]
public sealed class StandsManager : Singleton<StandsManager>
{
    private const float EmptiedWreckLifetime = 5;

    /// <summary>A tick comes when more than this many seconds have passed since the last.</summary>
    public float startSimTickTime;
    public float _maxAccelerator = 10;

    /// <summary>Multiplies the tick on top of the accelerator, so that acceleration acts squared.</summary>
    public float simTickTimeMod = 1;
    public SceneObject virtualProductSphereTemplate = null!;

    private int _currentAccelerator = 1;
    private double startTime;
    /// <summary>
    /// Keeps its value between ticks, so whoever adds up SimTickTime must check SimTick first.
    /// </summary>
    private float simTickTime;

    /// <summary>Every active work stand that is not a container.</summary>
    public List<WorkStand> workStands { get; private set; } = [];

    /// <summary>Up in the frames in which the simulation advances.</summary>
    public bool SimTick { get; private set; }

    /// <summary>The simulated seconds of the current tick.</summary>
    public float SimTickTime => simTickTime * simTickTimeMod;

    protected override void Init()
    {
        Log.Info("ASYNC LOADER - StandsManager.Init()");
        ReInit();
    }

    public override void ReInit()
    {
        RestartTickClock();
        GetAllWorkStands();
    }

    public void RestartTickClock() => startTime = Time.Now;

    protected override void OnUpdate()
    {
        // Lowered on every update, so a tick is visible only until the next one.
        SimTick = false;
        if (!GameManager.DuringGame)
        {
            // Time spent outside the game is not cooked into the first tick after it.
            RestartTickClock();
            return;
        }
        if (Keyboard.Down(Key.F4) && DeveloperAids.On)
            UnlockAllStands();

        var elapsed = (float)(Time.Now - startTime);
        if (elapsed <= startSimTickTime)
            return;
        // At accelerator 3, with the factor also at 3, 0.5 real seconds become 1.5 here and 4.5 in
        // SimTickTime. This must be set before the day time is updated, which reads it through
        // that property.
        simTickTime = elapsed * _currentAccelerator;
        TimeManager.Me.IfExists()?.UpdateDayTime(SimTickTime);
        // The whole elapsed time went into this tick, so counting from now loses only what passed
        // since it was measured.
        startTime = Time.Now;
        SimTick = true;
    }

    public void IncreaseTimeAcceleration()
    {
        if (_currentAccelerator < _maxAccelerator)
            _currentAccelerator++;
        UpdateSimTickModValue();
    }

    public void DecreaseTimeAcceleration(bool returnToDefault = false)
    {
        // Never goes below 1, so slowing down ends at normal speed.
        _currentAccelerator = returnToDefault ? 1 : Math.Max(1, _currentAccelerator - 1);
        UpdateSimTickModValue();
    }

    /// <summary>
    /// Replaces any factor that was set directly on the field.
    /// </summary>
    public void UpdateSimTickModValue() => simTickTimeMod = _currentAccelerator;

    /// <summary>
    /// Builds a new list each time. Lists handed out earlier do not change, and stands created
    /// later are missing until the next call.
    /// </summary>
    public void GetAllWorkStands() =>
        workStands = [.. Scene.FindAll<WorkStand>().Where(stand => stand is not Container)];

    public List<WorkStand> GetAllWorkStandsAsList()
    {
        GetAllWorkStands();
        return workStands;
    }

    /// <summary>
    /// Stands destroyed since the last scan are still listed, hence the check before the id is
    /// read.
    /// </summary>
    public WorkStand? GetWorkStand(int id) => workStands.Find(stand => stand.Exists() && stand.id == id);

    /// <summary>Repairs every stand.</summary>
    public void UnlockAllStands()
    {
        foreach (var stand in workStands)
            stand.IfExists()?.Get<IStandWear>()?.RestoreFully();
    }

    public Stand CreateTemporaryStand() => new SceneObject("TemporaryStand").Add<Stand>();

    public SceneObject? GetContainerTemplate(int id, bool isCheckout = false) =>
        AssetBundleManager.Me.LoadAsset<SceneObject>(
            isCheckout ? AssetBundleType.CHECKOUT : AssetBundleType.CONTAINERS,
            id.ToString()
        );

    public Container? CreateContainer(
        int id,
        Vector3 position,
        Quaternion rotation,
        bool pay = false,
        bool isCheckout = false
    )
    {
        var template = GetContainerTemplate(id, isCheckout)?.Get<Container>();
        // Checked before anything is created, so a refusal leaves neither an object nor a payment
        // behind.
        if (template is null || (pay && !Purchase.CanAfford(template.Cost)))
            return null;
        var container = template.GetInstance();
        container.Init();
        container.Transform.Position = position;
        container.Transform.Rotation = rotation;
        // Paid only after the container has been made and placed; an exception before this costs
        // nothing.
        if (pay)
            Purchase.Pay(template.Cost, PurchaseKind.Container);
        return container;
    }

    public Container? CreateContainer(
        int id,
        SpawnPoint sp,
        bool copy = false,
        bool pay = false,
        bool isCheckout = false
    )
    {
        Container? container;
        try
        {
            // Any payment happens in this call, which is why the registration below passes pay as
            // false. The rotation is provisional, because the final one can be asked only of the
            // finished container.
            container = CreateContainer(id, sp.Transform.Position, Quaternion.Identity, pay, isCheckout);
        }
        catch (Exception failure)
        {
            // A failure while building is logged and answered with null, like a missing template.
            // Exceptions from the placing steps below still reach the caller.
            Log.Error($"Create Containter failed {id}\n{failure}");
            return null;
        }
        if (container is null)
            return null;
        container.Transform.Rotation = container.GetMoveEndRotation(sp);
        container.OnCreate(sp);
        sp.RegisterMovable(container, copy, pay: false);
        return container;
    }

    /// <summary>Sets the pieces of a broken object loose and sends them flying.</summary>
    public void SetFracturedObject(SceneObject? fracturedObject, float strength)
    {
        if (!fracturedObject.Exists())
            return;
        fracturedObject.Transform.SetParent(null);
        MovableBackup.Detach(fracturedObject);
        fracturedObject.SetActive(true);
        // Looped over as a copy, because unparenting a piece changes the list of children. Once
        // detached, the pieces are not destroyed along with the emptied root.
        foreach (var piece in fracturedObject.Transform.Children.ToArray())
        {
            piece.SetParent(null);
            MovableBackup.Detach(piece);
            if (piece.Get<Body>() is { } body)
                StartRoutine(
                    Force(body, new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)), strength)
                );
        }
        fracturedObject.Destroy(EmptiedWreckLifetime);
        AchievementReports.Increment("FRACTURED", 1, 0);
    }

    private static IEnumerator<Wait> Force(Body body, Vector3 direction, float strength)
    {
        yield return Wait.Frame;
        // The body may have gone during the frame of waiting. Multiplying by mass cancels it out
        // of the impulse: at strength 2 and direction (1,0,0), light and heavy pieces alike gain 2
        // metres per second.
        body.IfExists()?.AddForce(direction * strength * body.Mass, ForceMode.Impulse);
    }
}
