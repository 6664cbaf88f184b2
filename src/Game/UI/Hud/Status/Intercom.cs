using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The strip on which the restaurant's people speak to the player. Messages wait in a queue by priority; a message
/// that needs confirmation stays until its button is pressed. The game stands still while the intercom speaks, and
/// runs again once it is quiet unless something else holds the pause.
/// </summary>
public sealed partial class Intercom : Behaviour
{
    public enum Speaker : byte
    {
        Waiter = 0,
        Cook = 1,
        Manager = 2,
    }

    public enum Attitude : byte
    {
        Neutral = 0,
        Negative = 1,
        Positive = 2,
    }

    /// <summary>Seconds of real time before the confirmation button can be pressed.</summary>
    public const float INTERACTABLE_DELAY = 0.5f;

    /// <summary>The reader's speed; the settings store it.</summary>
    public static float TextSpeed = 1;

    /// <summary>Set by whatever, such as a tutorial step, keeps the game paused after the intercom is quiet.</summary>
    public static Func<bool>? PauseHeldElsewhere;

    public RectTransform strip = null!;
    public RectTransform portraitPic = null!;
    public SceneObject portraitBackground = null!;
    public IntercomTextPanel textPanelTemplateClickable = null!;
    public IntercomTextPanel textPanelTemplateNonClickable = null!;
    public Transform textPanelsParent = null!;
    public Button ConfirmationButton = null!;

    public float shownY = -108,
        hiddenY = 108,
        shownPortraitY = -9,
        hiddenPortraitY = -130,
        hiddenCommunicateX = -700;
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
        ConfirmationButton.Clicked.Add(OnConfirmationClick);
        ConfirmationButton.SceneObject.SetActive(false);
        ConfirmationButton.Interactable = false;
        strip.AnchoredPosition = new Vector2(0, hiddenY);
    }

    public void ShowCommunicates(List<IntercomCommunicate> communicates)
    {
        // A message that waits for its confirmation keeps its button.
        if (!waitingForConfirmation)
            ConfirmationButton.Interactable = false;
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
        ConfirmationButton.Interactable = false;
        CanHideVigneteByClick = false;
    }

    /// <summary>The button stays until <see cref="ReleaseButtonAfterTask"/>, whatever the messages do.</summary>
    public void SetupDropVigneteAfterTaskEnd() => DropVigneteAfterTaskEnd = true;

    /// <summary>The step that held the button has ended.</summary>
    public void ReleaseButtonAfterTask()
    {
        if (waitingForConfirmation || !DropVigneteAfterTaskEnd)
            return;
        DropVigneteAfterTaskEnd = false;
        ShowButton(false);
    }

    public float GetDurationForStatement(string text) =>
        TextDurationBase + text.Length * OneLetterRelativeDurationTime / TextSpeed;

    protected override void OnUpdate()
    {
        IntercomTime += Time.UnscaledDelta;
        StepSlides();
        HandleQueue();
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
            if (ConfirmationButton.SceneObject.ActiveSelf && next is not { needConfirmation: true })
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
        ConfirmationButton.SceneObject.SetActive(show);
    }
}
