/*
 * Alternates between work and rest, drawing a new random length whenever a phase begins. Each
 * update first lets Check switch the phase, then moves the speed factor towards its goal and turns
 * the parts by it, so the blades speed up and slow down gradually.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>A fan that works and rests by turns, each for a random time in seconds.</summary>
public sealed class FanController : Behaviour
{
    private const float SpinUpSeconds = 2;

    public static readonly List<FanController> fans = [];

    public int id;

    /// <summary>Degrees per second about each axis at full speed.</summary>
    public Vector3 value;
    public Space space = Space.Self;
    public float workTimeMin;
    public float workTimeMax;
    public float breakTimeMin;
    public float breakTimeMax;
    public List<Transform> rotateThis = [];
    public AudioSource? introSound;
    public AudioSource? outroSound;

    /// <summary>
    /// Both lengths begin at 0 and the fan begins at rest, so it starts working as soon as the
    /// clock passes startTime.
    /// </summary>
    private float workTime;
    private float breakTime;
    private float startTime;
    private float mult;
    private bool working;

    public FanControllerSave SaveYourself() =>
        new()
        {
            id = id,
            mult = mult,
            startTime = startTime,
            workTime = workTime,
            breakTime = breakTime,
            working = working,
        };

    protected override void OnCreate()
    {
        // A fan that is disabled at creation stays out of the shared list.
        if (Enabled)
            fans.Add(this);
    }

    protected override void OnDestroy() => fans.Remove(this);

    protected override void OnStart() => startTime = Time.Now;

    protected override void OnUpdate()
    {
        Check();
        // A full change takes two seconds: after half a second of work from standstill, mult is
        // 0.25.
        mult = Calc.MoveTowards(mult, working ? 1 : 0, Time.Delta / SpinUpSeconds);
        foreach (var part in rotateThis)
            part.Rotate(value * (Time.Delta * mult), space);
    }

    private void Check()
    {
        if (Time.Now <= startTime + (working ? workTime : breakTime))
            return;

        startTime = Time.Now;
        // The flip comes before the draw, so the new length and the sound belong to the phase that
        // is just starting.
        working = !working;
        if (working)
            workTime = Rng.Range(workTimeMin, workTimeMax);
        else
            breakTime = Rng.Range(breakTimeMin, breakTimeMax);
        (working ? introSound : outroSound).IfExists()?.Play();
    }
}
