using Brindlemoor.Content;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Workshop.Play;

/// <summary>
/// The real game on the headless host, started as a player starts it and ready for input. Disposing it throws if an
/// error was logged that nobody took.
/// </summary>
public sealed class GameSession : IDisposable
{
    private const float LongestStart = 30;

    private Photographer? photographer;
    private float seconds;

    /// <param name="dataFolder">One that outlives the session, to try a restart; by default an empty temporary one.</param>
    /// <param name="prepare">Runs in the new world before the game starts.</param>
    /// <param name="firstPlay">Plays a new player's first kitchen, tutorial and all; otherwise one that has been taught.</param>
    /// <param name="exact">
    /// The cook plays without a person's limits, at once and on the very pixel, for a test of the game's own precision.
    /// </param>
    /// <param name="framesPerSecond">The frame rate of the machine played on.</param>
    public GameSession(
        int seed = 1,
        string? dataFolder = null,
        DeviceKind device = DeviceKind.MouseAndKeyboard,
        Action? prepare = null,
        bool firstPlay = false,
        bool exact = false,
        float? framesPerSecond = null
    )
    {
        Seed = seed;
        Exact = exact;
        Host = new HeadlessHost(seed, dataFolder, framesPerSecond);
        Hands = new Hands(() => Step());
        prepare?.Invoke();
        GameContent.Start();
        WaitUntil(() => GameManager.DuringGame, "the game to start", LongestStart);
        if (!firstPlay && !FirstPlayTutorial.Me.FirstPlayFinished)
            FirstPlayTutorial.Me.FinishWithoutTeaching();
        Step(2);
        Cook = device switch
        {
            DeviceKind.Gamepad => new PadPuppet(this),
            DeviceKind.Touch => new FingerPuppet(this),
            _ => new MousePuppet(this),
        };
    }

    /// <summary>Raised after every frame, for whoever draws or watches the game.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    /// <summary>Seeds the game's randomness, and the cook's.</summary>
    public int Seed { get; }

    /// <summary>Whether the cook plays without a person's limits.</summary>
    public bool Exact { get; }

    /// <summary>Plays the kitchen.</summary>
    public Puppet Cook { get; }

    /// <summary>Works the interface with the mouse.</summary>
    public Hands Hands { get; }

    /// <summary>Where <see cref="Shot"/> writes; without one it does nothing. By default BRINDLEMOOR_SHOTS names it.</summary>
    public string? ShotFolder { get; set; } = Environment.GetEnvironmentVariable("BRINDLEMOOR_SHOTS");

    /// <summary>Seconds of play since the session began.</summary>
    public float Seconds => seconds;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            seconds += Host.FrameLength;
            Host.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Host.FramesIn(seconds));

    /// <summary>True while the player only waits for the game, with nothing to do: a watcher may hurry through it.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Lets that much of the game go by while the player only waits for it.</summary>
    public void Wait(float seconds)
    {
        Waiting = true;
        try
        {
            Run(seconds);
        }
        finally
        {
            Waiting = false;
        }
    }

    /// <summary>False when the condition still does not hold after that many seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds / Host.FrameLength; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <exception cref="PlayException">When the condition does not come true in time.</exception>
    public void WaitUntil(Func<bool> condition, string what, float seconds = 10)
    {
        if (!RunUntil(condition, seconds))
            throw new PlayException($"Waited in vain for {what}.\n{string.Join('\n', Host.Errors.Distinct().Take(8))}");
    }

    /// <summary>Writes what the player sees now as a PNG of that name.</summary>
    public void Shot(string name)
    {
        if (ShotFolder is not null)
            (photographer ??= new Photographer(ShotFolder)).Screen(name);
    }

    public void Dispose()
    {
        photographer?.Dispose();
        Host.Dispose();
    }
}
