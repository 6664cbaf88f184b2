using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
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

    public enum AnimationType
    {
        Fade = 0,
        Move = 1,
    }

    /// <summary>The pad's button that folds and opens the list, and what it would do now; shown only for a pad.</summary>
    public GUITutorialLabel? foldHint;

    public CanvasGroup panelFader = null!;
    public CanvasGroup questsFader = null!;
    public CanvasGroup headerFader = null!;

    /// <summary>Alpha per second at which a hidden panel fades out, and at which the hand-over routines fade.</summary>
    public float fadeSpeed = 2,
        resetSpeed = 3;

    /// <summary>The card that the expand animation moves, or fades and scales.</summary>
    public RectTransform panel = null!;
    public SceneObject content = null!;
    public ScrollView? scrollRect;
    public Scrollbar? scroll;

    /// <summary>Tells how to scroll the list, shown exactly while the list can be scrolled.</summary>
    public SceneObject? scrollTutLabel;
    public Label? header;

    public QuestStepItem questStepPrefab = null!;
    public SceneObject separatorPrefab = null!;
    public QIStandard standardPrefab = null!;
    public QIBuyItems buyItemsPrefab = null!;
    public QIRepairStands repairStandsPrefab = null!;
    public QIPickItem pickItemPrefab = null!;
    public QIGoTo goToPrefab = null!;
    public QIMoveItemToArea moveToPrefab = null!;
    public QIEmptyHands emptyHandsPrefab = null!;
    public QISeasonWithSpices seasonPrefab = null!;
    public QIPouring pourPrefab = null!;
    public QIProductInContainer productContainerPrefab = null!;

    /// <summary>How expanding and collapsing look: a slide between two places, or a fade with a change of size.</summary>
    public AnimationType animationType = AnimationType.Move;

    /// <summary>Real seconds.</summary>
    public float animationDuration = 0.25f;
    public Vector2 minScale = Vector2.One,
        maxScale = Vector2.One;
    public float minAlpha = 1,
        maxAlpha = 1;
    public Vector2 visiblePosition,
        hiddenPosition;

    /// <summary>What the card stands below rather than covering: the order cards, however many there are.</summary>
    public List<RectTransform> keepBelow = [];

    /// <summary>How faint the card grows while it lies over what a step points at, so that the thing shows through.</summary>
    private const float SeeThroughAlpha = 0.3f;

    /// <summary>Canvas units between the card and what it stands below.</summary>
    private const float BelowGap = 8;

    [NotCloned]
    private float? restingTop;

    [NotCloned]
    private readonly List<QuestStepItem> questSteps = [];

    [NotCloned]
    private readonly List<SceneObject> separators = [];

    [NotCloned]
    private bool active;

    [NotCloned]
    private WindowSizeState lastSizeState;

    /// <summary>The list is scrolled to its newest rows at the next frame.</summary>
    [NotCloned]
    private bool resetScroll;

    /// <summary>
    /// Where the list was last kept on its newest rows. Their lines come into view one after another and grow the list
    /// after it was scrolled, so it keeps to its end until the player scrolls it elsewhere.
    /// </summary>
    [NotCloned]
    private float? keptAtEnd;

    [NotCloned]
    private Routine? animation;

    /// <summary>How far the rows and header are faded in by the hand-over routines; the card never shows more.</summary>
    [NotCloned]
    private float contentsAlpha = 1;

    /// <summary>The panel is meant to be on screen.</summary>
    public static bool Visible;

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            ShowActive(value);
            if (animationType == AnimationType.Fade)
                ShowOlderRows(value);
        }
    }

    /// <summary>An expand or collapse is under way.</summary>
    public bool IsAnimating => animation is not null;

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
        panelFader.BlocksRaycasts = false;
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
        resetScroll = true;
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
        resetScroll = true;
    }

    public void ForceHide()
    {
        Visible = false;
        panelFader.Alpha = 0;
    }

    /// <summary>Starts the expand or collapse animation, stopping the one under way.</summary>
    public void ShowActive(bool expand)
    {
        StopRoutine(animation);
        animation = StartRoutine(Animate(expand, animationDuration));
    }

    /// <summary>The panel-visibility step: shows the panel, expanded or collapsed.</summary>
    public void ShowActiveExternal(bool expand)
    {
        Show();
        Active = expand;
        ShowActive(expand);
    }

    /// <summary>Collapsed, the panel shows only its newest row.</summary>
    private void ShowOlderRows(bool show)
    {
        foreach (var row in questSteps.Take(questSteps.Count - 1))
            row.SceneObject.SetActive(show);
        foreach (var separator in separators)
            separator.SetActive(show);
    }

    public void Fold(bool open)
    {
        if (open)
            Maximize();
        else
            Minimize();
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
        resetScroll = true;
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

    /// <summary>Files an item under the row of its step, or under the newest row when its step has none.</summary>
    public void ReportQuest(QuestStep? step, QuestItem item)
    {
        var row = step is null ? null : questSteps.Find(row => row.StepBase == step);
        var current = CurrentQuestStep;
        (row ?? current).AddQuestItem(item);
        if (row is null || row == current)
            resetScroll = true;
    }

    /// <summary>The reveal of a row's items keeps the newest in view.</summary>
    public void RequestScrollToNewest() => resetScroll = true;

    public QIStandard ReportStandardQuest(QuestStep? step, string[] ids, string[] targetIds) =>
        Report(step, standardPrefab, item => item.Init(ids, targetIds));

    public QIPickItem ReportQuestPickItem(QuestStep? step, ObjectType type, List<int> withIds) =>
        Report(step, pickItemPrefab, item => item.Init(type, withIds));

    /// <summary>Hovering over a thing is reported as holding it.</summary>
    public QIPickItem ReportQuestHoverItem(QuestStep? step, ObjectType type, List<int> withIds) =>
        Report(step, pickItemPrefab, item => item.Init(type, withIds));

    public QIGoTo ReportQuestGoTo(QuestStep? step, BXQCGoTo condition) =>
        Report(step, goToPrefab, item => item.Init(condition));

    public QIMoveItemToArea ReportQuestMoveTo(QuestStep? step, BXQCObjectInArea condition) =>
        Report(step, moveToPrefab, item => item.Init(condition));

    public QIBuyItems ReportQuestBuyItems(QuestStep? step, QIBuyTarget target, List<int> withIds, int quantity) =>
        Report(step, buyItemsPrefab, item => item.Init(target, withIds, quantity));

    public QIRepairStands ReportQuestRepairStands(QuestStep? step, int withId) =>
        Report(step, repairStandsPrefab, item => item.Init(withId));

    public QIEmptyHands ReportQuestEmptyHands(QuestStep? step, string questId) =>
        Report(step, emptyHandsPrefab, item => item.Init(questId));

    public QISeasonWithSpices ReportQuestSeasonWithSpices(QuestStep? step, string product, string spice, float mass) =>
        Report(step, seasonPrefab, item => item.Init(product, spice, mass));

    public QIPouring ReportQuestPourFluid(QuestStep? step, string container, string fluid, float mass) =>
        Report(step, pourPrefab, item => item.Init(container, fluid, mass));

    public QIProductInContainer ReportQuestProductInContainer(
        QuestStep? step,
        int containerId,
        int productId,
        float productMass
    ) => Report(step, productContainerPrefab, item => item.Init(containerId, productId, productMass));

    /// <summary>
    /// The list's own button, the trash key and a pad's right shoulder, expands or collapses it, and with it shows or
    /// puts away the order's recipe that it speaks of. Over a vessel with something to taste, the pad's button tastes
    /// it instead, and while a window is open the shoulders go from tab to tab. The D-pad moves a pad's pointer in the
    /// kitchen, so none of its presses is one for the list.
    /// </summary>
    public bool IsInputPressed() =>
        JoyfulInput.GetButtonDown(JoyfulInput.Trash, InputLibraryType.KEYBOARD)
        && !GUIGenericWindow.AnyWindowActive
        && KitchenInput.Me.IfExists()?.CurrentHovered is not Container { Fluid.IsAnyFluid: true };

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
        if (Visible)
        {
            if (scrollRect.Exists())
                KeepToTheNewest(scrollRect);
            resetScroll = false;
            if (IsInputPressed() && animation is null)
                Active = !active;
        }
        bool seeThrough = Visible && questSteps.Count > 0 && HidesAnOutlinedThing();
        // The computer's screen fills the view while it is in use, and the card would lie over its controls, as the
        // kitchen's other cards would; it comes back when the player gets up.
        bool atComputer = ScreenGUI.Me.IfExists()?.IsActive == true;
        float wanted =
            !Visible || questSteps.Count == 0 || atComputer ? 0
            : seeThrough ? SeeThroughAlpha
            : 1;
        float step = Time.UnscaledDelta * fadeSpeed;
        panelFader.Alpha = Math.Min(
            contentsAlpha,
            panelFader.Alpha > wanted
                ? Math.Max(wanted, panelFader.Alpha - step)
                : Math.Min(wanted, panelFader.Alpha + step)
        );
        // Seen with rows, the card takes the pointer from what lies under it; faded out, empty, or grown faint over
        // what the step points at, it lets it through, so that the thing seen through it can be clicked.
        panelFader.BlocksRaycasts =
            Visible && questSteps.Count > 0 && panelFader.Alpha > 0 && !seeThrough && !atComputer;
        if (scrollTutLabel.Exists())
            scrollTutLabel.SetActive(scroll.Exists() && scroll.SceneObject.ActiveSelf);
        ShowFoldHint();
    }

    private void ShowFoldHint()
    {
        if (!foldHint.Exists())
            return;
        var byPad = JoyfulInput.IsJoystickControl && !JoyfulInput.IsTouchControl;
        foldHint.SceneObject.SetActive(byPad);
        if (!byPad)
            return;
        var recipe = GUIKitchen.Me.IfExists()?.RecipesInGame;
        foldHint.SetText(
            !active ? "quest_open_list"
            : recipe is { recipe: not null } && recipe.SceneObject.ActiveSelf ? "quest_show_recipe"
            : "quest_fold_list"
        );
    }

    private void KeepToTheNewest(ScrollView list)
    {
        if (resetScroll)
            keptAtEnd = list.Offset;
        else if (keptAtEnd is { } kept && MathF.Abs(list.Offset - kept) > 0.5f)
            keptAtEnd = null;
        if (keptAtEnd is null)
            return;
        list.NormalizedPosition = 0;
        keptAtEnd = list.Offset;
    }

    protected override void OnLateUpdate()
    {
        if (animationType != AnimationType.Fade || keepBelow.Count == 0 || panel.Parent is not { } parent)
            return;
        float top = restingTop ??= panel.AnchoredPosition.Y;
        float scale = parent.LossyScale.Y;
        foreach (var above in keepBelow)
        {
            // A card faded out but left switched on, such as the order's recipe while it is put away, takes no room.
            if (
                above.Exists()
                && above.SceneObject.ActiveInHierarchy
                && above.Height > 0
                && above.SceneObject.Get<CanvasGroup>() is not { Alpha: 0 }
            )
                top = Math.Min(top, -(Screen.Height - above.PixelRect.Min.Y) / scale - BelowGap);
        }
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = top };
    }

    /// <summary>Whether something that a step outlines for the player lies behind the card on the screen.</summary>
    private bool HidesAnOutlinedThing()
    {
        if (Camera.Main is not { } camera || !panel.Exists())
            return false;
        var card = panel.PixelRect;
        foreach (var locks in BXTSLockAllExcept.Applied)
        foreach (var thing in locks.Named)
        {
            if (!thing.Exists())
                continue;
            var point = camera.WorldToScreenPoint(thing.Transform.Position);
            if (point.Z > 0 && card.Contains(point.XY))
                return true;
        }
        return false;
    }

    private IEnumerator<Wait> Animate(bool expand, float duration)
    {
        // A collapsed panel still shows its newest row, so only an expand switches the card on.
        if (expand)
            SceneObject.SetActive(true);
        resetScroll = true;
        yield return Wait.Frame;
        float startAlpha = panelFader.Alpha;
        var startScale = new Vector2(panel.LocalScale.X, panel.LocalScale.Y);
        var startPosition = panel.AnchoredPosition;
        var (alpha, scale, position) = expand
            ? (maxAlpha, maxScale, visiblePosition)
            : (minAlpha, minScale, hiddenPosition);
        float elapsed = 0;
        while (elapsed < duration)
        {
            elapsed = Math.Min(duration, elapsed + Time.UnscaledDelta);
            float t = elapsed / duration;
            if (animationType == AnimationType.Move)
                panel.AnchoredPosition = Vector2.Lerp(startPosition, position, t);
            else
            {
                panelFader.Alpha = Math.Min(contentsAlpha, float.Lerp(startAlpha, alpha, t));
                var blended = Vector2.Lerp(startScale, scale, t);
                panel.LocalScale = new Vector3(blended, 1);
            }
            if (elapsed < duration)
                yield return Wait.Frame;
        }
        animation = null;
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
            // The card goes with its rows and header: left standing, it would be an empty box while the game saves.
            questsFader.Alpha = headerFader.Alpha = contentsAlpha = Math.Clamp(value, 0, 1);
            panelFader.Alpha = Math.Min(panelFader.Alpha, contentsAlpha);
        }
        onEnd?.Invoke();
        if (next is not null)
            yield return Wait.For(next);
    }
}
