using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// The list of what a tutorial or lesson asks for: a row per step, with that step's quest items under it. Collapsed,
/// it shows only the newest row. Its routines run in real time, so it moves while the game is paused.
/// </summary>
public sealed class QuestsPanel : Behaviour, IQuestsPanelView
{
    private static QuestsPanel? me;

    public enum WindowSizeState
    {
        None = 0,
        Minimized = 1,
        Maximized = 2,
    }

    public CanvasGroup panelFader = null!;
    public CanvasGroup questsFader = null!;
    public CanvasGroup headerFader = null!;

    /// <summary>Alpha per second at which a hidden panel fades out, and at which the hand-over routines fade.</summary>
    public float fadeSpeed = 2,
        resetSpeed = 3;

    public SceneObject content = null!;
    public QuestStepItem questStepPrefab = null!;
    public SceneObject separatorPrefab = null!;
    public QIStandard standardPrefab = null!;
    public QIPickItem pickItemPrefab = null!;

    [NotCloned]
    private readonly List<QuestStepItem> questSteps = [];

    [NotCloned]
    private readonly List<SceneObject> separators = [];

    [NotCloned]
    private bool active;

    [NotCloned]
    private WindowSizeState lastSizeState;

    /// <summary>The panel is meant to be on screen.</summary>
    public static bool Visible;

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            ShowActive(value);
        }
    }

    /// <summary>The recipe book and the order's card keep out of its way while it is open.</summary>
    public bool IsShownAndExpanded => Visible && active && SceneObject.ActiveSelf;

    public IReadOnlyList<QuestStepItem> Rows => questSteps;

    /// <summary>The newest row, opened as "temporary" when there is none.</summary>
    public QuestStepItem CurrentQuestStep => questSteps is [.., var last] ? last : StartNewQuestStep("temporary", null);

    /// <summary>The panel of the HUD in force; a rebuilt kitchen brings its own.</summary>
    public static QuestsPanel? Me => me = me.IfExists() ?? Scene.Find<QuestsPanel>(includeInactive: true);

    protected override void OnCreate()
    {
        me = this;
        OpenQuestsPanel.Current = this;
        panelFader.Alpha = 0;
        // The store asks for room while it is open.
        GUIBoxOfStuff.OnClosed += MaximizeToLastState;
    }

    protected override void OnDestroy() => GUIBoxOfStuff.OnClosed -= MaximizeToLastState;

    public QuestStepItem StartNewQuestStep(string descriptionId, QuestStep? step)
    {
        if (questSteps.Count == 0)
            Active = true;
        else
        {
            var separator = separatorPrefab.Clone(content.Transform);
            separator.SetActive(active);
            separators.Add(separator);
            if (!active)
                questSteps[^1].SceneObject.SetActive(false);
        }
        var row = questStepPrefab.Clone(content.Transform);
        row.SceneObject.SetActive(true);
        row.Init(descriptionId, step);
        row.Show();
        questSteps.Add(row);
        return row;
    }

    public void EndStep(QuestStep step)
    {
        if (questSteps.Find(row => row.StepBase == step) is { } row)
            row.Done = true;
    }

    public void Show()
    {
        StopRoutine(disactivation);
        disactivation = null;
        SceneObject.SetActive(true);
        Visible = true;
    }

    public void Hide()
    {
        Visible = false;
        StopRoutine(disactivation);
        disactivation = StartRoutine(FadeOut());
    }

    public void ForceShow()
    {
        Visible = true;
        panelFader.Alpha = 1;
    }

    public void ForceHide()
    {
        Visible = false;
        panelFader.Alpha = 0;
    }

    public void ShowActive(bool expand)
    {
        foreach (var row in questSteps.Take(questSteps.Count - 1))
            row.SceneObject.SetActive(expand);
        foreach (var separator in separators)
            separator.SetActive(expand);
    }

    /// <summary>The panel-visibility step: shows the panel, expanded or collapsed.</summary>
    public void ShowActiveExternal(bool expand)
    {
        Show();
        Active = expand;
    }

    public void Maximize()
    {
        if (Visible)
            Active = true;
    }

    public void Minimize()
    {
        if (Visible)
            Active = false;
    }

    public void MinimizeToLastState()
    {
        if (!Visible)
            return;
        lastSizeState = active ? WindowSizeState.Maximized : WindowSizeState.Minimized;
        Active = false;
    }

    public void MaximizeToLastState()
    {
        if (!Visible || active)
            return;
        if (lastSizeState == WindowSizeState.Maximized)
            Active = true;
        lastSizeState = WindowSizeState.None;
    }

    public IEnumerator<Wait> HideRoutine(IEnumerator<Wait>? next = null, Action? onEnd = null) =>
        FadeRowsAndHeader(1, 0, next, onEnd);

    public IEnumerator<Wait> ShowRoutine(IEnumerator<Wait>? next = null, Action? onEnd = null) =>
        FadeRowsAndHeader(0, 1, next, onEnd);

    public void ResetPanel(string headerID, bool terminateFaderRoutine)
    {
        foreach (var row in questSteps.Where(row => row.Exists()))
        {
            if (terminateFaderRoutine)
                row.StopFaderCoroutines();
            row.SceneObject.Destroy();
        }
        foreach (var separator in separators.Where(separator => separator.Exists()))
            separator.Destroy();
        questSteps.Clear();
        separators.Clear();
    }

    public void ReportQuest(QuestItem item) => ReportQuest(null, item);

    public void ReportQuest(QuestStep? step, QuestItem item)
    {
        var row = step is null ? null : questSteps.Find(row => row.StepBase == step);
        (row ?? CurrentQuestStep).AddQuestItem(item);
    }

    public QIStandard ReportStandardQuest(QuestStep? step, string[] ids, string[] targetIds) =>
        Report(step, standardPrefab, item => item.Init(ids, targetIds));

    public QIPickItem ReportQuestPickItem(QuestStep? step, ObjectType type, List<int> withIds) =>
        Report(step, pickItemPrefab, item => item.Init(type, withIds));

    private T Report<T>(QuestStep? step, T template, Action<T> init)
        where T : QuestItem
    {
        var item = template.Clone(CurrentQuestStep.QuestItemsParent.Transform);
        item.SceneObject.SetActive(true);
        init(item);
        ReportQuest(step, item);
        return item;
    }

    [NotCloned]
    private Routine? disactivation;

    /// <summary>An empty panel keeps out of sight, so that it never covers the order's card with a bare header.</summary>
    protected override void OnUpdate()
    {
        if (!Visible || questSteps.Count == 0)
            panelFader.Alpha = Math.Max(0, panelFader.Alpha - Time.UnscaledDelta * fadeSpeed);
        else if (panelFader.Alpha < 1)
            panelFader.Alpha = Math.Min(1, panelFader.Alpha + Time.UnscaledDelta * fadeSpeed);
    }

    private IEnumerator<Wait> FadeOut()
    {
        while (panelFader.Alpha > 0)
            yield return Wait.Frame;
        SceneObject.SetActive(false);
        disactivation = null;
    }

    private IEnumerator<Wait> FadeRowsAndHeader(float from, float to, IEnumerator<Wait>? next, Action? onEnd)
    {
        float value = from;
        while (from < to ? value < to : value > 0)
        {
            yield return Wait.Frame;
            value += Math.Sign(to - from) * Time.UnscaledDelta * resetSpeed;
            questsFader.Alpha = headerFader.Alpha = Math.Clamp(value, 0, 1);
        }
        onEnd?.Invoke();
        if (next is not null)
            yield return Wait.For(next);
    }
}
