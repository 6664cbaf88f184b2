using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// The cooking school: it offers the lessons authored under it and runs the one chosen in a kitchen of its own. That
/// kitchen never reaches the progress save, and when the lesson is over the player's own game comes back.
/// </summary>
public sealed class CookSchoolManager : Behaviour, ICookSchool
{
    /// <summary>Lessons above this id run in the free-play kitchen, the others in a fresh one.</summary>
    private const int HighestFreshKitchenLesson = 99;

    /// <summary>The lesson that leads a new player into a new game.</summary>
    private const int IntoNewGameLesson = 2;

    /// <summary>Game seconds that the score stays in view before the lesson closes.</summary>
    private const float ScoreSeconds = 1.5f;

    /// <summary>Game seconds between two looks for a window still open.</summary>
    private const float WindowSeconds = 0.5f;

    private static CookSchoolManager? me;

    /// <summary>The ids of the lessons offered, of those authored under it.</summary>
    public int[] ShowClassesWithID = [];

    /// <summary>The outline added to the renderers that a lesson highlights.</summary>
    public Material? highlightOutline;

    [NotCloned]
    public CookSchoolClass[] classes = [];

    [NotCloned]
    private int lessonToLoad;

    [NotCloned]
    private readonly HashSet<MeshRenderer> highlighted = [];

    public static CookSchoolManager Me
    {
        get => me.Exists() ? me : me = Scene.Find<CookSchoolManager>()!;
        set => me = value;
    }

    /// <summary>A lesson is in progress exactly while this is set.</summary>
    [NotCloned]
    public CookSchoolClass? CurrentClass { get; set; }

    public IReadOnlyList<int> OfferedLessons => [.. classes.Select(lesson => lesson.id)];

    /// <summary>The renderers that carry the outline because they were asked to.</summary>
    public IReadOnlyCollection<MeshRenderer> Highlighted => highlighted;

    public CookSchoolClass? GetClass(int lessonId) => Array.Find(classes, lesson => lesson.id == lessonId);

    /// <summary>Loads the lesson's kitchen and runs a copy of the lesson in it; false for a lesson not offered.</summary>
    public bool StartLesson(int lessonId) => StartLesson(lessonId, freshKitchen: lessonId <= HighestFreshKitchenLesson);

    /// <summary>As <see cref="StartLesson(int)"/>, always in a fresh kitchen shown without the loading screen.</summary>
    [Reserved]
    public bool StartMobileLesson(int lessonId)
    {
        if (!GetClass(lessonId).Exists())
            return false;
        lessonToLoad = lessonId;
        EnterLessonKitchen();
        CoroutineManager.Me.StartWaitForEndOfFrame(() =>
        {
            LeaveMenu();
            GameManager.Me.StartTutorialWithoutLoadingScreen(OnKitchenReady);
        });
        return true;
    }

    private bool StartLesson(int lessonId, bool freshKitchen)
    {
        if (!GetClass(lessonId).Exists())
            return false;
        lessonToLoad = lessonId;
        EnterLessonKitchen();
        // Chosen by a click, the lesson must let the click end before the kitchen that received it goes.
        CoroutineManager.Me.StartWaitForEndOfFrame(() =>
        {
            LeaveMenu();
            if (freshKitchen)
                GameManager.Me.StartTutorial(OnKitchenReady);
            else
                GameManager.Me.StartSandbox(OnKitchenReady);
        });
        return true;
    }

    /// <summary>
    /// Saves the player's game as it is at this moment, then bars every save of it until it is back: the lesson's
    /// kitchen must not be written over the progress, and the game left must not go back to its last autosave.
    /// </summary>
    private static void EnterLessonKitchen()
    {
        GameManager.Me.KeepRunningGame();
        GameManager.LessonKitchen = true;
    }

    /// <summary>The lesson is chosen from the main menu, which it leaves as playing does, setting time going again.</summary>
    private static void LeaveMenu()
    {
        var television = GUIKitchen.Me.MainToolbar;
        if (television.Main.Exists() && television.Main.IsMainActive())
            television.HideMainMenu();
    }

    private void OnKitchenReady()
    {
        LeaveMenu();
        ContinueStartingLessonAfterLoad(lessonToLoad);
        Player.Me.SetCameraActive(true);
    }

    /// <summary>Runs the lesson in the manager of the kitchen now loaded, which may be a new one.</summary>
    public void ContinueStartingLessonAfterLoad() => ContinueStartingLessonAfterLoad(lessonToLoad);

    private static void ContinueStartingLessonAfterLoad(int lessonId)
    {
        var manager = Me;
        if (!manager.Exists())
            return;
        manager.classes = [.. manager.GetAllInChildren<CookSchoolClass>(includeInactive: true)];
        if (Array.Find(manager.classes, lesson => lesson.id == lessonId) is not { } template)
            return;
        var lesson = template.Clone();
        lesson.SceneObject.Name = $"{template.Name} (running)";
        manager.CurrentClass = lesson;
        lesson.Begin(0);
        lesson.OnFinished += manager.OnClassFinished;
        Log.Info($"Lesson will finalize loading now: {lesson.id}");
    }

    /// <summary>Writes to the log that the challenge has begun, when the lesson has one; nothing else happens.</summary>
    [Reserved]
    public bool StartChallange()
    {
        if (!CurrentClass.Exists() || !CurrentClass.Challange.Exists())
            return false;
        Log.Info("Challange started");
        return true;
    }

    public void OnClassFinished(CookSchoolClass finished)
    {
        Log.Info("<size=24><b>CLASS FINISHED IN MANAGER</b></size>");
        // This lesson leads into a new game only for a player who has none yet, never over one that exists.
        if (finished.id == IntoNewGameLesson && !SaveLoadManager.Me.SaveExists(SaveNames.ProgressData))
        {
            GameManager.LessonKitchen = false;
            GameManager.Me.NewMobileGame(0);
            return;
        }
        finished.StartRoutine(CloseAfterTime());
    }

    /// <summary>Leaves the score in view, waits for every window to close, and brings the player's game back.</summary>
    public IEnumerator<Wait> CloseAfterTime()
    {
        yield return Wait.Seconds(ScoreSeconds);
        yield return Wait.Frame;
        do yield return Wait.Seconds(WindowSeconds);
        while (WaitForWindows());
        CurrentClass = null;
        GameManager.Me.ReturnFromLesson();
    }

    [Reserved]
    public IEnumerator<Wait> CloseAfterTimeForMobileTutorial() => CloseAfterTime();

    private static bool WaitForWindows() => GUIGenericWindow.AnyWindowActive;

    public void SetHighlightOnRenderers(MeshRenderer[] renderers, bool highlight)
    {
        if (highlightOutline is null)
            return;
        foreach (var renderer in renderers.Where(renderer => renderer.Exists()))
        {
            if (highlight && highlighted.Add(renderer))
                renderer.SharedMaterials = [.. renderer.SharedMaterials, highlightOutline];
            else if (!highlight)
            {
                renderer.SharedMaterials =
                [
                    .. renderer.SharedMaterials.Where(m => !ReferenceEquals(m, highlightOutline)),
                ];
                highlighted.Remove(renderer);
            }
        }
    }

    /// <summary>Forgets the highlighted renderers, leaving their materials, and hides every hover outline.</summary>
    public void RemoveAllHighlights()
    {
        highlighted.Clear();
        foreach (var clickable in Scene.FindAll<Clickable>())
            clickable.ShowOutline(false, false);
    }

    protected override void OnCreate()
    {
        me = this;
        ICookSchool.Current = this;
    }

    protected override void OnStart() =>
        classes = [
            .. GetAllInChildren<CookSchoolClass>(includeInactive: true)
                .Where(lesson => ShowClassesWithID.Contains(lesson.id)),
        ];

    protected override void OnDestroy()
    {
        if (ReferenceEquals(ICookSchool.Current, this))
            ICookSchool.Current = null;
    }
}
