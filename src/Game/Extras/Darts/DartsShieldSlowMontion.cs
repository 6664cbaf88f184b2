namespace Brindlemoor.Game.Extras;

/// <summary>
/// Replays a throw that scored 50 or 25: time runs at half speed while the knife flies back to where it struck, seen by
/// a camera of its own. The replay counts slowed time from real seconds, so that it ends by itself however time runs
/// meanwhile (a screen that stops the scene cannot hold it for ever).
/// </summary>
public sealed class DartsShieldSlowMontion : Behaviour
{
    public const float SlowScale = 0.5f;

    /// <summary>
    /// The longest flight of the replay and the rest after it, in seconds of slowed time: the knife flies its metre
    /// back at half a metre a second, so the flight brings it back to where it struck.
    /// </summary>
    private const float FlightSeconds = 2;
    private const float RestSeconds = 0.5f;

    public SceneObject? Player;
    public SceneObject? SlowMoCamera;

    [NotCloned]
    public Vector3 lastHitPosition;

    [NotCloned]
    public SceneObject? lastThrowedKnife;

    [NotCloned]
    public float orginalScale = 1;

    public static bool isInSlowMotion { get; private set; }

    public void StartSlowMontion(SceneObject knife)
    {
        if (isInSlowMotion)
            Finish();
        StartRoutine(StartSlowMontionIE(knife));
    }

    /// <summary>Ends the replay. Time goes back to its speed only if nobody else has changed it meanwhile.</summary>
    public void EndOfSlowMotion()
    {
        SlowMoCamera.IfExists()?.SetActive(false);
        if (Time.Scale == SlowScale)
            Time.Scale = orginalScale;
        isInSlowMotion = false;
    }

    protected override void OnUpdate()
    {
        if (isInSlowMotion && (Keyboard.AnyDown || Mouse.AnyDown || Gamepads.AnyDown))
            Finish();
    }

    protected override void OnDisable()
    {
        if (isInSlowMotion)
            Finish();
    }

    private IEnumerator<Wait> StartSlowMontionIE(SceneObject knife)
    {
        isInSlowMotion = true;
        lastThrowedKnife = knife;
        orginalScale = Time.Scale;
        Time.Scale = SlowScale;
        if (SlowMoCamera.Exists())
        {
            SlowMoCamera.Get<DartsShieldCamera>()?.Target = knife;
            SlowMoCamera.SetActive(true);
        }

        var toPlayer = (Player.IfExists()?.Transform.Position ?? Transform.Position) - Transform.Position;
        var dir = Vector3.Normalize(toPlayer with { Y = 0 });
        if (!float.IsFinite(dir.X))
            dir = Vector3.Zero;
        lastHitPosition = knife.Transform.Position;
        knife.Transform.Position += dir;

        float progress = 0,
            elapsed = 0;
        while (progress < dir.X + 0.05f && elapsed < FlightSeconds)
        {
            float dt = Time.UnscaledDelta * SlowScale;
            progress += dir.X * dt / 7;
            elapsed += dt;
            if (knife.Exists())
                knife.Transform.Position -= dir * dt / 2;
            yield return Wait.EndOfFrame;
        }
        yield return Wait.RealSeconds(RestSeconds / SlowScale);
        Finish();
    }

    private void Finish()
    {
        if (lastThrowedKnife.Exists())
            lastThrowedKnife.Transform.Position = lastHitPosition;
        StopAllRoutines();
        EndOfSlowMotion();
    }
}
