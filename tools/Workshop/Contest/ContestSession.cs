using Brindlemoor.Content;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Contest;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Workshop.Contest;

/// <summary>The contest edition on the headless host, started as the fair's stand starts it.</summary>
public sealed class ContestSession : IDisposable
{
    private Photographer? photographer;

    /// <param name="prepare">Runs in the new world before the edition starts, such as to write its settings.</param>
    public ContestSession(int seed = 1, string? dataFolder = null, Action? prepare = null)
    {
        Seed = seed;
        Host = new HeadlessHost(seed, dataFolder);
        Hands = new Hands(() => Step());
        prepare?.Invoke();
        GameContent.StartContest();
        if (!RunUntil(() => EndDartsScreen.Me.Exists() && EndDartsScreen.Me.StartScreen.ActiveInHierarchy, 20))
            throw new InvalidOperationException("The contest's start screen never came.");
        if (!RunUntil(() => Scene.Find<ContestCover>() is null, 20))
            throw new InvalidOperationException("The cover over the contest never lifted.");
        Step(2);
    }

    public event Action? Stepped;

    public HeadlessHost Host { get; }

    /// <summary>Seeds the edition's randomness, and the player's.</summary>
    public int Seed { get; }
    public Hands Hands { get; }

    /// <summary>Where <see cref="Shot"/> writes; without one it does nothing.</summary>
    public string? ShotFolder { get; set; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Host.FramesIn(seconds));

    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds / Host.FrameLength; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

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
