using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// One line under a row of the quests panel: what to do, with its targets in orange and a grey counter. It never
/// becomes undone; once done it shows its check mark and fades to half.
/// </summary>
public abstract class QuestItem : Behaviour
{
    private const float DoneAlpha = 0.5f;

    public Label richDescription = null!;
    public SceneObject questDoneCheckBox = null!;
    public CanvasGroup fader = null!;
    public float fadeDuration = 1;

    [NotCloned]
    private Tween? faderRoutine;

    [NotCloned]
    private bool done;

    [NotCloned]
    protected int counter;

    public int TargetQuantity { get; set; } = 1;

    [NotCloned]
    public bool Visible { get; set; }

    public bool Done
    {
        get => done;
        set
        {
            if (!value || done)
                return;
            done = true;
            questDoneCheckBox.SetActive(true);
            if (Visible)
                Fade(true);
        }
    }

    public int Counter
    {
        get => counter;
        set
        {
            counter = value;
            if (counter >= TargetQuantity)
                Done = true;
        }
    }

    /// <summary>The latest text, as the player reads it, for whoever follows the panel.</summary>
    public string Text => richDescription.Text;

    protected override void OnCreate() => RegisterObject();

    protected override void OnDestroy() => UnregisterObject();

    public virtual void RegisterObject() { }

    public virtual void UnregisterObject() { }

    public virtual void UpdateQuest(int value)
    {
        Counter = counter + value;
        ReloadDescription(Localization.language);
    }

    public virtual void SetQuestCounterValue(int value)
    {
        Counter = value;
        ReloadDescription(Localization.language);
    }

    public void FinishQuest() => SetQuestCounterValue(TargetQuantity);

    public abstract void ReloadDescription(string lang);

    public static string CompleteState(int value, int target) =>
        (value < target ? $" ({value}/{target})" : $" ({Localization.Get("quest_complete")})").FormatColor(Grey);

    public void Show()
    {
        Visible = true;
        Fade(true);
    }

    public void Hide()
    {
        Visible = false;
        Fade(false);
    }

    public void StopFaderRoutine()
    {
        faderRoutine?.Kill();
        faderRoutine = null;
    }

    public void Fade(bool inOut)
    {
        StopFaderRoutine();
        float target =
            !inOut ? 0
            : done ? DoneAlpha
            : 1;
        faderRoutine = fader.TweenAlpha(target, done ? fadeDuration / 2 : fadeDuration).Unscaled();
    }

    /// <summary>Its text is set one frame later, when the item has settled under its row.</summary>
    protected void Init() =>
        CoroutineManager.Me.StartWaitForNextFrame(() =>
        {
            if (this.Exists())
                ReloadDescription(Localization.language);
        });

    protected static string Orange(string text) => text.FormatColor(Gold);

    protected string CounterSuffix => CompleteState(counter, TargetQuantity);

    protected string DoneSuffix => done ? CompleteState(1, 1) : "";

    private const string Gold = "DB8919FF";
    private const string Grey = "BDBDBDFF";
}
