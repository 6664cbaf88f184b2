using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Keeps the time since its step last reminded the player; the reminding itself shows nothing.</summary>
public sealed class CookSchoolTaskReminder : Behaviour, ITickingWithDelta
{
    /// <summary>Lesson tasks wait for every queued message of a priority of 0 and above, and a reminder must not hold them.</summary>
    private const sbyte ReminderPriority = -127;

    public IntercomCommunicate communicate = new();
    public IntercomCommunicate another = new();

    /// <summary>Seconds between two reminders.</summary>
    public float interval = 7;

    /// <summary>Seconds ticked; starting below 0 makes the first period the longer one.</summary>
    public float timePassed = -5;

    public bool normalCommunicate = true;

    /// <summary>Set by a pause step; stops every reminder's timer.</summary>
    public static bool ForcePause;

    public IntercomCommunicate Communicate => communicate;

    protected override void OnCreate()
    {
        communicate.priority = ReminderPriority;
        another.priority = ReminderPriority;
    }

    public void Tick(float dt)
    {
        if (FirstPlayTutorial.Me.IfExists() is { FirstPlayFinished: true } || ForcePause)
            return;
        timePassed += dt;
        // The end of a period shows nothing: the quests panel already says what is left to do.
        if (timePassed >= interval)
            timePassed -= interval;
    }
}
