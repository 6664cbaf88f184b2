using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// One cooking-school lesson, authored under the school: its tasks run one after the other, each checked ten times a
/// second of real time. A finished task hands over only once the intercom has nothing important left to say.
/// </summary>
public sealed class CookSchoolClass : Behaviour
{
    /// <summary>Seconds of real time between two checks.</summary>
    private const float CheckSeconds = 0.1f;

    public int id;

    [NotCloned]
    private CookSchoolChallengeBase? challange;

    [NotCloned]
    private CookSchoolTask[] tasks = [];

    [NotCloned]
    private IEnumerator<Wait>? timelyCheck;

    [NotCloned]
    private float nextCheckTime;

    [NotCloned]
    public int CurrentTaskIndex { get; private set; }

    [NotCloned]
    public CookSchoolTask? CurrentTask { get; set; }

    public CookSchoolChallengeBase? Challange => challange;

    /// <summary>Every task below the lesson, inactive ones too, in the order they run.</summary>
    public IReadOnlyList<CookSchoolTask> Tasks => tasks;

    public bool Finished => CurrentTaskIndex >= tasks.Length;

    /// <summary>Raised with the lesson's id once it has begun.</summary>
    public event Action<int>? OnStarted;
    public event Action<CookSchoolClass>? OnFinished;

    protected override void OnCreate()
    {
        challange = GetInChildren<CookSchoolChallengeBase>(includeInactive: true);
        tasks = [.. GetAllInChildren<CookSchoolTask>(includeInactive: true)];
        timelyCheck = TimelyCheck();
    }

    public void Begin(int startTaskIndex)
    {
        CurrentTaskIndex = startTaskIndex;
        SceneObject.SetActive(true);
        foreach (var task in tasks)
            task.SceneObject.SetActive(false);
        if (startTaskIndex >= 0 && startTaskIndex < tasks.Length)
        {
            Log.Info("Lesson started from selected part");
            BeginTask(tasks[startTaskIndex]);
        }
        else
        {
            Log.Error($"Cannot start lesson at task {startTaskIndex}, lesson has only {tasks.Length} tasks.", this);
            CurrentTaskIndex = 0;
            if (tasks.Length > 0)
                BeginTask(tasks[0]);
        }
        OnStarted?.Invoke(id);
    }

    public void BeginTask(CookSchoolTask? task)
    {
        CurrentTask.IfExists()?.SceneObject.SetActive(false);
        CurrentTask = task;
        if (!task.Exists())
            return;
        task.SceneObject.SetActive(true);
        task.Begin();
    }

    public void Next()
    {
        CurrentTaskIndex++;
        if (CurrentTaskIndex < tasks.Length)
            BeginTask(tasks[CurrentTaskIndex]);
        else
            Finish();
    }

    public void Finish()
    {
        BeginTask(null);
        Log.Info("<size=24><i>CLASS FINISHED</i></size>");
        OnFinished?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        if (timelyCheck is null || Time.UnscaledNow < nextCheckTime)
            return;
        timelyCheck.MoveNext();
        nextCheckTime = Time.UnscaledNow + timelyCheck.Current.Duration;
    }

    private IEnumerator<Wait> TimelyCheck()
    {
        while (true)
        {
            if (CurrentTask.Exists() && Finishes(CurrentTask))
            {
                var finished = CurrentTask;
                finished.Finale();
                while (SomethingImportantIsQueued())
                    yield return Wait.Frame;
                Log.Info($"Task completed: {(finished.Exists() ? finished.Name : "null")}");
                Next();
                if (CurrentTask.Exists())
                    Log.Info($"Task started: {CurrentTask.Name}");
            }
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    /// <summary>A script that throws fails only this check, and the lesson goes on checking.</summary>
    private bool Finishes(CookSchoolTask task)
    {
        try
        {
            return task.IsFinished();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, task);
            return false;
        }
    }

    /// <summary>Reminders queue below 0, so they never hold the next task up.</summary>
    private static bool SomethingImportantIsQueued() =>
        GUIKitchen.Me.IfExists()?.intercom is { } intercom && intercom.HighestPriorityInCurrentQueue >= 0;
}
