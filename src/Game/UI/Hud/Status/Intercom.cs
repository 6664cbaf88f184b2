using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The strip on which the restaurant's people speak to the player. Messages wait in a queue by priority; a message
/// that needs confirmation stays until its button is pressed. The game stands still while the intercom speaks, and
/// runs again once it is quiet unless something else holds the pause.
/// </summary>
public sealed partial class Intercom : Behaviour
{
    /// <summary>Seconds of real time before the confirmation button can be pressed.</summary>
    public const float INTERACTABLE_DELAY = 0.5f;

    /// <summary>The reader's speed; the settings store it.</summary>
    public static float TextSpeed = 1;

    /// <summary>Set by whatever, such as a tutorial step, keeps the game paused after the intercom is quiet.</summary>
    public static Func<bool>? PauseHeldElsewhere;

    /// <summary>The running tutorial, which tells when the steps that hold the button end.</summary>
    public static ITutorialStepEnds? StepEnds;

    public RectTransform strip = null!;

    /// <summary>On the strip: the strip and its OK, lifted or not, go from view under the main menu or a load's cover.</summary>
    public CanvasGroup? shade;
    public RectTransform portraitPic = null!;
    public SceneObject portraitBackground = null!;
    public IntercomTextPanel textPanelTemplateClickable = null!;
    public IntercomTextPanel textPanelTemplateNonClickable = null!;
    public Transform textPanelsParent = null!;
    public QuestConfirmationButton ConfirmationButton = null!;

    // The positions of the layout in force, which each message chooses from the two sets below.
    public float shownY = -108,
        hiddenY = 108,
        shownPortraitY = -9,
        hiddenPortraitY = -130,
        hiddenCommunicateX = -700;

    // A message that waits for its button.
    public float shownYClickable = -108,
        hiddenYClickable = 108,
        hiddenCommunicateXClickable = -700,
        hiddenPortraitYClickable = -130,
        shownPortraitYClickable = -9;

    // A message that goes by itself.
    public float shownYNonClickable = -108,
        hiddenYNonClickable = 108,
        hiddenCommunicateXNonClickable = -700,
        hiddenPortraitYNonClickable = -130,
        shownPortraitYNonClickable = -9;

    /// <summary>How much higher the strip hides when the cook's portrait sits on top of a confirmable message.</summary>
    private const float CookOnTopRise = 150;

    public float hidingTime = 0.3f,
        showingTime = 0.2f;
    public float OneLetterRelativeDurationTime = 0.08f,
        TextDurationBase = 0.8f,
        TextMaximumRelativeDuration = 10;

    [NotCloned]
    private readonly List<IntercomCommunicate> queue = [];

    [NotCloned]
    private IntercomCommunicate? currentCommunicate;

    [NotCloned]
    private float currentCommunicateEnd = -1;

    [NotCloned]
    private bool duringHiding;

    [NotCloned]
    private bool waitingForConfirmation;

    [NotCloned]
    private bool locked;

    [NotCloned]
    private bool pausedByIntercom;

    [NotCloned]
    private Routine? lastConfirmationCorutine;

    [NotCloned]
    private IntercomTextPanel? panelOnTop;

    /// <summary>The tutorial steps whose end hides the button, each with what stops listening for it.</summary>
    [NotCloned]
    private readonly List<Behaviour> targetSteps = [];

    [NotCloned]
    private readonly Dictionary<Behaviour, Action> stepEndListeners = [];

    /// <summary>The intercom's own clock: real seconds, so it speaks while the game is paused.</summary>
    [NotCloned]
    public float IntercomTime { get; private set; }

    [NotCloned]
    public bool ShowsAnything { get; private set; }

    /// <summary>The confirmation button may act.</summary>
    [NotCloned]
    public bool CanHideVigneteByClick { get; set; }

    /// <summary>A tutorial step, not the button, hides the confirmation button.</summary>
    [NotCloned]
    public bool DropVigneteAfterTaskEnd { get; private set; }

    public IReadOnlyList<Behaviour> TargetSteps => targetSteps;

    private Button Button => ConfirmationButton.ConfirmationButton;

    /// <summary>The windows opened before the intercom spoke and while it speaks, and the OK's layers put beneath.</summary>
    private readonly HashSet<string> openUnderOk = [],
        openOverOk = [];
    private readonly List<(Canvas Layer, int Order)> lowered = [];

    public bool HasSomethingToShow => queue.Count > 0;
    public bool ShowsAnythingOrHasSomethingToShow => ShowsAnything || HasSomethingToShow;
    public IntercomCommunicate? Current => currentCommunicate;
    public bool WaitingForConfirmation => waitingForConfirmation;

    /// <summary>The text on the strip now, for whoever reads the screen.</summary>
    public string ShownText => panelOnTop.Exists() ? panelOnTop.text.Text : "";

    public sbyte HighestPriorityInCurrentQueue => queue.Count == 0 ? sbyte.MinValue : queue.Max(c => c.priority);

    public sbyte HighestPriorityInCurrentQueueOrDisplayed =>
        currentCommunicate is null
            ? HighestPriorityInCurrentQueue
            : Math.Max(HighestPriorityInCurrentQueue, currentCommunicate.priority);

    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            Log.Info($"Intercom locked: {value}");
            if (value)
                JumpToNextOrHide();
        }
    }

    protected override void OnCreate()
    {
        Button.Clicked.Add(OnConfirmationClick);
        Button.SceneObject.SetActive(false);
        Button.Interactable = false;
        strip.AnchoredPosition = new Vector2(0, hiddenY);
    }

    public void ShowCommunicates(List<IntercomCommunicate> communicates)
    {
        // A message that waits for its confirmation keeps its button.
        if (!waitingForConfirmation)
            Button.Interactable = false;
        CanHideVigneteByClick = true;
        queue.AddRange(communicates);
    }

    public void ShowCommunicate(IntercomCommunicate communicate) => ShowCommunicates([communicate]);

    public void ClearQueue() => queue.Clear();

    public void HideAndClearQueue()
    {
        queue.Clear();
        JumpToNextOrHide();
    }

    public void JumpToNextOrHide()
    {
        waitingForConfirmation = false;
        currentCommunicateEnd = IntercomTime;
        HandleQueue();
    }

    public void ForceConfirmation() => waitingForConfirmation = false;

    public void OnConfirmationClick()
    {
        if (!CanHideVigneteByClick)
            return;
        waitingForConfirmation = false;
        Button.Interactable = false;
        CanHideVigneteByClick = false;
    }

    /// <summary>
    /// The button stays on the strip, whatever the messages do, until the step ends in the running tutorial, or until
    /// <see cref="ReleaseButtonAfterTask"/> lets it go where no tutorial phase holds the step.
    /// </summary>
    public void SetupDropVigneteAfterTaskEnd(Behaviour step)
    {
        DropVigneteAfterTaskEnd = true;
        if (targetSteps.Contains(step))
            return;
        targetSteps.Add(step);
        if (StepEnds?.ListenToStepEnds(step, OnTargetStepEnd) is { } stopListening)
            stepEndListeners[step] = stopListening;
    }

    /// <summary>A step of the phase has ended: when it held the button and no message waits for it, it goes.</summary>
    private void OnTargetStepEnd(Behaviour step)
    {
        if (!targetSteps.Contains(step) || waitingForConfirmation || !DropVigneteAfterTaskEnd)
            return;
        ReleaseButtonAfterTask(step);
    }

    /// <summary>
    /// The step lets the button go, as when it is skipped or taken away. Once no step holds it the button is hidden,
    /// and a message that still waits gets it back, so that nothing is left to wait for a button that cannot act.
    /// </summary>
    public void ReleaseButtonAfterTask(Behaviour step)
    {
        if (!targetSteps.Remove(step))
            return;
        if (stepEndListeners.Remove(step, out var stopListening))
            stopListening();
        if (targetSteps.Count > 0)
            return;
        DropVigneteAfterTaskEnd = false;
        if (waitingForConfirmation)
        {
            CanHideVigneteByClick = true;
            Button.Interactable = true;
        }
        else
            ShowButton(false);
    }

    public float GetDurationForStatement(string text) =>
        TextDurationBase + text.Length * OneLetterRelativeDurationTime / TextSpeed;

    protected override void OnUpdate()
    {
        IntercomTime += Time.UnscaledDelta;
        StepSlides();
        HandleQueue();
        KeepOkBeneathNewWindows();
        HideBehindScreens();
    }

    /// <summary>The kitchen is out of view behind the main menu or the cover of a load, and what it says with it.</summary>
    public static bool KitchenOutOfView =>
        MenuModes.MainMenuIsShown || KitchenSceneSetter.Me.IfExists()?.CoverShown == true;

    private void HideBehindScreens()
    {
        if (shade is null)
            return;
        bool hidden = KitchenOutOfView;
        shade.Alpha = hidden ? 0 : 1;
        shade.BlocksRaycasts = !hidden;
    }

    /// <summary>
    /// The OK may be lifted above the windows that were open before the intercom began to speak, for the player to
    /// press over them; a window opened while it speaks, as the pause menu, the settings or a summary, covers the OK
    /// until that window closes.
    /// </summary>
    private void KeepOkBeneathNewWindows()
    {
        if (GUIKitchen.Me.IfExists()?.Windows is not { } windows)
            return;
        foreach (var window in windows.Registered)
        {
            if (!window.IsOpen)
            {
                openUnderOk.Remove(window.Name);
                openOverOk.Remove(window.Name);
            }
            else if (!openUnderOk.Contains(window.Name) && !openOverOk.Contains(window.Name))
                (ShowsAnything ? openOverOk : openUnderOk).Add(window.Name);
        }
        bool covered = openOverOk.Count > 0 && Button.SceneObject.ActiveInHierarchy;
        if (covered && lowered.Count == 0)
            LowerOk();
        else if (!covered)
            RaiseOk();
    }

    private void LowerOk()
    {
        int beneath = strip.IfExists()?.GetInParent<Canvas>()?.Root.SortOrder ?? 0;
        foreach (var layer in Button.GetAllInChildren<Canvas>().Where(canvas => canvas.OverrideSorting))
        {
            lowered.Add((layer, layer.SortOrder));
            layer.SortOrder = beneath;
        }
    }

    // A lift that its step took back meanwhile is left as the step left it.
    private void RaiseOk()
    {
        foreach (var (layer, order) in lowered)
            if (layer.Exists() && layer.OverrideSorting)
                layer.SortOrder = order;
        lowered.Clear();
    }

    private void HandleQueue()
    {
        if (currentCommunicate is not null)
        {
            if (currentCommunicate.needConfirmation)
            {
                if (waitingForConfirmation)
                    return;
                currentCommunicateEnd = Math.Min(currentCommunicateEnd, IntercomTime);
            }
            var next = Peek();
            bool preempts = next is not null && next.priority > currentCommunicate.priority;
            if (Button.SceneObject.ActiveSelf && next is not { needConfirmation: true })
                ShowButton(false);
            float remaining = currentCommunicateEnd - IntercomTime;
            if (remaining < hidingTime)
                SlideUp(Math.Clamp(remaining, 0.05f, hidingTime));
            else if (preempts)
                SlideUp(hidingTime);
            return;
        }
        if (!locked && queue.Count > 0)
        {
            var message = Take();
            if (!GameManager.Paused && GameManager.Me.Exists())
            {
                GameManager.Me.PauseTime();
                pausedByIntercom = true;
            }
            portraitBackground.SetActive(true);
            Show(message);
            return;
        }
        if (!duringHiding && ShowsAnything)
            SlideUp(hidingTime);
        else if (!ShowsAnything && !duringHiding)
            ReleasePause();
    }

    /// <summary>Once quiet, the intercom gives back the pause it took, unless a window, a pop-up or a step holds it.</summary>
    private void ReleasePause()
    {
        if (!pausedByIntercom)
            return;
        pausedByIntercom = false;
        var hub = GUIKitchen.Me.IfExists();
        bool heldElsewhere =
            hub?.IsAnyUiOpen() == true
            || hub?.halvanePopUpManager.IfExists()?.IsAnyPopupOpen() == true
            || PauseHeldElsewhere?.Invoke() == true;
        if (!heldElsewhere && GameManager.Me.Exists())
            GameManager.Me.UnpauseTime();
    }

    private int NextIndex()
    {
        if (queue.Count == 0)
            return -1;
        int best = 0;
        for (int i = 1; i < queue.Count; i++)
        {
            if (queue[i].priority > queue[best].priority)
                best = i;
        }
        return best;
    }

    private IntercomCommunicate? Peek() => NextIndex() is var index and >= 0 ? queue[index] : null;

    /// <summary>Those queued before the chosen one are dropped, never shown.</summary>
    private IntercomCommunicate Take()
    {
        int index = NextIndex();
        var message = queue[index];
        queue.RemoveRange(0, index + 1);
        return message;
    }

    private void ShowButton(bool show)
    {
        if (!show && DropVigneteAfterTaskEnd)
            return;
        Button.SceneObject.SetActive(show);
    }
}
