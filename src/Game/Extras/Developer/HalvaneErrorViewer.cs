using System.Globalization;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's overlay for the exceptions that the game logs: the newest one shows, in red over a dark backdrop, for
/// eight seconds, with the developer setting on. Its button freezes it, so that the text stays and later exceptions leave it alone, and thaws it.
/// </summary>
public sealed class HalvaneErrorViewer : Behaviour
{
    public const float ShownSeconds = 8;
    public const string FreezeCaption = "FREEZE LOG     Time Left: ";

    public string output = "";
    public string stack = "";
    public float time;
    public bool frozenLog;

    /// <summary>The overlay, shown while <see cref="time"/> is above 0.</summary>
    public SceneObject? Overlay;

    /// <summary>The freezing button's caption, with the seconds left.</summary>
    public Label? FreezeLabel;

    /// <summary>The message, an empty line and the stack trace.</summary>
    public Label? Report;

    // The log may be written from any thread; the newest exception waits here for the next frame.
    private readonly Lock gate = new();
    private Exception? arrived;

    [NotCloned]
    private Journal? journal;

    protected override void OnEnable()
    {
        journal = World.Current.Journal;
        journal.Written += Listen;
    }

    protected override void OnDisable()
    {
        if (journal is not null)
            journal.Written -= Listen;
        journal = null;
    }

    protected override void OnUpdate()
    {
        Exception? exception;
        lock (gate)
            (exception, arrived) = (arrived, null);
        if (exception is not null && !frozenLog && DeveloperAids.On)
            (output, stack, time) = (exception.Message, exception.StackTrace ?? "", ShownSeconds);
        if (!frozenLog)
            time = MathF.Max(0, time - Time.Delta);
        Draw();
    }

    /// <summary>The button over the overlay.</summary>
    public void ToggleFreeze() => frozenLog = !frozenLog;

    private void Listen(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            lock (gate)
                arrived = exception;
    }

    private void Draw()
    {
        bool shown = time > 0;
        if (Overlay.IfExists() is { } overlay && overlay.ActiveSelf != shown)
            overlay.SetActive(shown);
        if (!shown)
            return;
        FreezeLabel?.Text = FreezeCaption + time.ToString("0.0", CultureInfo.InvariantCulture);
        Report?.Text = $"{output}\n\n{stack}";
    }
}
