using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Guides a new player through the first dish with its main phases, one after the other, and then keeps the
/// additional phases waiting in the background for what the player meets later. While a phase runs it decides what may
/// be clicked. Its progress is a record of the progress save.
/// </summary>
public sealed partial class FirstPlayTutorial
    : Singleton<FirstPlayTutorial>,
        IFirstPlayTutorial,
        IProgressRecordSource,
        ITutorialStepEnds
{
    private const string PlayCountKey = "FirstDayPlayCount";

    /// <summary>The name under which the tutorial holds walking and looking.</summary>
    public const string InputHolder = "the tutorial";

    /// <summary>Holds the additional phase templates, outside the tutorial's own object.</summary>
    public SceneObject? AdditionalPhasesAnchor;

    /// <summary>A step, outside every phase, whose set-up restores the kitchen after a skip or a reload.</summary>
    public QuestStep? SkippingStep;

    /// <summary>The pulsing frame laid over a button that a step waits for; an image with a canvas of its own.</summary>
    public Image? OutlineUI;

    /// <summary>The chain of quest nodes that its save record resumes.</summary>
    public FameTutorial? fameTutorial;

    /// <summary>Keeps <see cref="Active"/> true without a phase running.</summary>
    public bool forceActive;

    /// <summary>Written by the shop-lock step.</summary>
    public static bool BlockShopFlag;

    [NotCloned]
    private QuestPhase[] phases = [];

    [NotCloned]
    private QuestPhase[] additionalPhases = [];

    [NotCloned]
    private readonly List<QuestPhase> currentClasses = [];

    [NotCloned]
    private readonly List<AdditionalPhaseState> additionalPhasesStates = [];

    [NotCloned]
    private readonly List<IFirstPlaySetupElement> tutorialSetupTasks = [];

    [NotCloned]
    private bool starting;

    [NotCloned]
    private int handOvers;

    /// <summary>The main phases are over, completed or skipped. A kitchen that never had a tutorial has finished it.</summary>
    [NotCloned]
    public bool FirstPlayFinished { get; set; } = true;

    [NotCloned]
    public int CurrentPlayCount { get; set; } = -1;

    public IReadOnlyList<QuestPhase> Phases => phases;
    public IReadOnlyList<QuestPhase> AdditionalPhases => additionalPhases;
    public IReadOnlyList<QuestPhase> RunningPhases => currentClasses;
    public IReadOnlyList<AdditionalPhaseState> AdditionalPhasesStates => additionalPhasesStates;

    /// <summary>A phase is being handed over: the panel fades and the progress is saved before it begins.</summary>
    public bool IsHandingOver => handOvers > 0;

    /// <summary>The main phase that runs, or a template that a load has chosen to restart.</summary>
    public QuestPhase? CurrentClass
    {
        get => currentClasses.Count > 0 ? currentClasses[0] : pendingClass;
        set
        {
            if (!value.Exists())
                return;
            if (currentClasses.Count == 0)
                pendingClass = value;
            else if (currentClasses[0].Exists())
                currentClasses[0] = value;
        }
    }

    [NotCloned]
    private QuestPhase? pendingClass;

    public static bool Active => Me.Exists() && (Me.currentClasses.Count > 0 || Me.forceActive);

    public static bool BlockShop => Active && BlockShopFlag;

    /// <summary>True while the first play runs, and afterwards while an additional phase is in progress.</summary>
    public bool IsTutorialActive => !FirstPlayFinished || IsAnyAdditionalTutorialInProgress();

    protected override void Init()
    {
        (FirstPlay.Tutorial, ProgressRecords.Tutorial, Intercom.StepEnds) = (this, this, this);
        ProgressRecords.Fame = new FameRecordSource(this);
        phases = [.. SceneObject.GetAllInChildren<QuestPhase>(includeInactive: true).Where(IsOwnPhase)];
        additionalPhases = AdditionalPhasesAnchor.Exists()
            ? [.. AdditionalPhasesAnchor.GetAllInChildren<QuestPhase>(includeInactive: true)]
            : [];
        tutorialSetupTasks.AddRange(SceneObject.GetAll<IFirstPlaySetupElement>());
    }

    protected override void OnUpdate() => fameTutorial.IfExists()?.WatchForTrigger(teachingElse ??= TeachingElse);

    [NotCloned]
    private Func<bool>? teachingElse;

    private bool TeachingElse() => IsTutorialActive || IsHandingOver || OutsideTheCareer();

    /// <summary>Free play and the cooking school teach nothing of the career's fame.</summary>
    private static bool OutsideTheCareer() =>
        GameManager.IsSandbox || CookSchoolManager.Me.IfExists()?.CurrentClass is not null;

    /// <summary>A phase copy that runs is a child of the tutorial too, but never one of its templates.</summary>
    private bool IsOwnPhase(QuestPhase phase) => !phase.SceneObject.ActiveSelf;

    public QuestPhase? GetPhase(int lessonId) => Array.Find(phases, phase => phase.ID == lessonId);

    public QuestPhase? GetAdditionalPhase(int lessonId) => Array.Find(additionalPhases, phase => phase.ID == lessonId);

    public QuestPhase? NextPhase(int lessonId)
    {
        int index = Array.FindIndex(phases, phase => phase.ID == lessonId);
        return index >= 0 && index + 1 < phases.Length ? phases[index + 1] : null;
    }

    /// <summary>
    /// Starts the tutorial once the game runs. A second call while one waits or a main phase runs, as from a second
    /// part of the same save, is ignored.
    /// </summary>
    public void StartTutorial(bool fromSave)
    {
        if (starting || MainPhaseRunning() is not null)
            return;
        starting = true;
        StartRoutine(StartWhenRunning(fromSave));
    }

    private IEnumerator<Wait> StartWhenRunning(bool fromSave)
    {
        while (GameManager.Paused)
            yield return Wait.EndOfFrame;
        starting = false;
        if (FirstPlayFinished)
            yield break;
        if (phases.Length == 0)
        {
            // With nothing to teach, the first play is over before it began.
            EndTutorial();
            yield break;
        }
        foreach (var task in tutorialSetupTasks.Where(task => !fromSave || task.ApplyAfterLoad))
            task.Apply();
        if (!fromSave)
        {
            AnalyticsManager.Me.IfExists()?.SendTutorialStarted();
            CurrentPlayCount = Prefs.GetInt(PlayCountKey) + 1;
            Prefs.SetInt(PlayCountKey, CurrentPlayCount);
        }
        var first = pendingClass.Exists() ? pendingClass : phases[0];
        pendingClass = null;
        StartPhase(first);
        QuestsPanel.Me.IfExists()?.Show();
        GUIKitchen.Me.IfExists()?.pouring.SceneObject.SetActive(true);
    }

    public bool StartPhase(int lessonId) => StartPhase(GetPhase(lessonId));

    public bool StartPhase(QuestPhase? template)
    {
        if (!template.Exists())
            return false;
        var copy = Copy(template);
        currentClasses.Insert(0, copy);
        SavePhase(copy);
        return true;
    }

    public bool StartAdditionalPhase(int lessonId)
    {
        Log.Info($"StartAddPhase:     id: {lessonId}");
        var template = GetAdditionalPhase(lessonId);
        if (!template.Exists() || additionalPhasesStates.Exists(state => state.Id == lessonId))
            return false;
        additionalPhasesStates.Add(new AdditionalPhaseState(template.ID, false));
        RunAdditional(template);
        return true;
    }

    public void RestartAdditionalPhases()
    {
        foreach (var state in additionalPhasesStates.Where(state => !state.Finished).ToList())
        {
            if (GetAdditionalPhase(state.Id) is { } template)
                RunAdditional(template);
        }
    }

    private void RunAdditional(QuestPhase template)
    {
        var copy = Copy(template);
        currentClasses.Add(copy);
        SavePhase(copy);
        Log.Info($"phase started: {template.ID}");
    }

    /// <summary>A fresh copy, so that no join counter or done flag of one run leaks into the next.</summary>
    private QuestPhase Copy(QuestPhase template)
    {
        var copy = template.Clone(Transform);
        copy.SceneObject.Name = $"{template.Name} (running)";
        return copy;
    }

    /// <summary>Hides the panel, saves the progress with the new phase named in it, and begins the phase.</summary>
    private void SavePhase(QuestPhase newClass)
    {
        handOvers++;
        KitchenInput.Me.Walking.Keep(HandOverHolder);
        var indicator = GUISavingInfo.Me.IfExists();
        var panel = QuestsPanel.Me.IfExists();
        CoroutineManager.Me.StartCoroutine(HandOver(newClass, indicator, panel));
    }

    private const string HandOverHolder = "the tutorial's hand-over";

    private IEnumerator<Wait> HandOver(QuestPhase newClass, GUISavingInfo? indicator, QuestsPanel? panel)
    {
        try
        {
            if (panel is not null)
                yield return Wait.For(panel.HideRoutine());
            if (IsRunning(newClass))
            {
                if (indicator is not null)
                    yield return Wait.For(indicator.ShowRoutine());
                if (IsRunning(newClass))
                {
                    SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
                    panel?.ResetPanel(newClass.PhaseDescriptionID, terminateFaderRoutine: false);
                    newClass.OnPhaseEnd += OnPhaseFinished;
                    newClass.OnStepEnd += static step => QuestsPanel.Me?.EndStep(step);
                    newClass.Begin();
                }
                if (indicator is not null)
                    yield return Wait.For(indicator.HideRoutine());
            }
        }
        finally
        {
            if (--handOvers == 0)
                KitchenInput.Me.IfExists()?.Walking.Release(HandOverHolder);
        }
        // Whatever became of the phase meanwhile, the rows come back: left faded out, they would empty the panel for good.
        if (panel.Exists())
            yield return Wait.For(panel.ShowRoutine());
    }

    private bool IsRunning(QuestPhase phase) => phase.Exists() && currentClasses.Contains(phase);

    private void OnPhaseFinished(QuestPhase finished)
    {
        currentClasses.Remove(finished);
        if (!FirstPlayFinished)
        {
            if (NextPhase(finished.ID) is { } next)
                StartPhase(next);
            else
                EndTutorial();
            return;
        }
        if (additionalPhasesStates.Find(state => state.Id == finished.ID) is { } done)
            done.Finished = true;
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
    }

    private void EndTutorial()
    {
        Log.Info("First play tutorial finished.");
        FirstPlayFinished = true;
        AnalyticsManager.Me.IfExists()?.SendTutorialEnd();
        StartEveryAdditionalPhase();
        if (GUISavingInfo.Me.IfExists() is { } indicator)
            CoroutineManager.Me.StartCoroutine(
                indicator.ShowRoutine(
                    indicator.HideRoutine(
                        null,
                        () => SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All)
                    )
                )
            );
    }

    private void StartEveryAdditionalPhase()
    {
        foreach (var phase in additionalPhases)
            StartAdditionalPhase(phase.ID);
    }

    public Action? ListenToStepEnds(Behaviour step, Action<Behaviour> onEnd)
    {
        var phase = currentClasses.FindLast(phase => phase.Exists() && step.Transform.IsChildOf(phase.Transform));
        if (phase is null)
            return null;
        void Ended(QuestStep ended) => onEnd(ended);
        phase.OnStepEnd += Ended;
        return () => phase.OnStepEnd -= Ended;
    }

    public QuestPhase? GetAdditionalPhaseInProgress() =>
        currentClasses.Find(phase => phase.Exists() && phase.GetLastStartedStepNum() >= 2);

    public bool IsAnyAdditionalTutorialInProgress() => FirstPlayFinished && GetAdditionalPhaseInProgress() is not null;

    /// <summary>Passes a named event to every running step of every phase that has begun.</summary>
    public void SendStepConditionEvent(string nameToTrigger)
    {
        foreach (var phase in currentClasses.Where(phase => phase.Exists() && phase.HasBegun).ToList())
        {
            foreach (var step in phase.CurrentSteps!.ToList())
                step.SendStepConditionEvents(nameToTrigger);
        }
    }
}
