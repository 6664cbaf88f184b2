using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Mobile;

/// <summary>A notice with one button, and the base of all pop-ups. It stops game time while it is open.</summary>
public class HalvanePopUp : Behaviour
{
    public Label? DescTxt;
    public Image? Icon;
    public Button? OkButton;

    /// <summary>What the back button presses.</summary>
    public Button? DismissButton;

    /// <summary>Shared by all pop-ups, and handed over by their manager.</summary>
    [NotCloned]
    public CanvasGroup? canvasGroup;

    private Tween? closing;
    private float unseenUntil = float.NegativeInfinity;

    public bool IsClosing => closing is { IsActive: true };

    /// <summary>Presses pass through it to the kitchen, as if it had not come yet.</summary>
    public bool Unseen => Time.UnscaledNow < unseenUntil && SceneObject.ActiveSelf;

    private Transform Frame => Transform.Parent!;

    public virtual void Init(string description, Sprite? icon, Action? onOkClick)
    {
        if (Icon.Exists() && icon.Exists())
        {
            Icon.SceneObject.SetActive(true);
            Icon.Sprite = icon;
        }
        DescTxt?.Text = description;
        Rewire(OkButton, onOkClick);
    }

    public void Show()
    {
        GameManager.Me.IfExists()?.PauseTime();
        closing?.Kill();
        SceneObject.SetActive(true);
        Frame.SetAsLastSibling();
        RestoreLook();
        WindowRules.PopIn(Frame, 1.2f, ease: Ease.OutCubic);
    }

    /// <summary>For that many real seconds after it comes, too soon to have been seen, it takes no press.</summary>
    public void StayUnseenFor(float seconds)
    {
        unseenUntil = Time.UnscaledNow + seconds;
        LetPressesThrough(true);
    }

    protected override void OnUpdate()
    {
        if (float.IsNegativeInfinity(unseenUntil) || Unseen)
            return;
        unseenUntil = float.NegativeInfinity;
        LetPressesThrough(false);
    }

    public void Hide()
    {
        if (IsClosing || !SceneObject.ActiveSelf)
            return;
        SetButtonsLive(false);
        closing = WindowRules
            .PopOut(Frame, WindowRules.PopUps.Topmost(except: this).Exists() ? null : canvasGroup, 1.4f, 0.3f)
            .OnComplete(FinishHiding);
    }

    /// <summary>The back button; it does nothing while the pop-up demands a choice.</summary>
    public virtual void Dismiss() => DismissButton?.Click();

    /// <summary>Ends the closing animation at once.</summary>
    public void FinishHiding()
    {
        closing?.Kill();
        RestoreLook();
        SceneObject.SetActive(false);
        WindowRules.ResumeIfNothingIsOpen();
    }

    protected static void Rewire(Button? button, Action? action)
    {
        button?.Clicked.RemoveAll();
        if (action is not null)
            button?.Clicked.Add(action);
    }

    private void RestoreLook()
    {
        unseenUntil = float.NegativeInfinity;
        Frame.LocalScale = Vector3.One;
        LetPressesThrough(false);
        if (!canvasGroup.Exists())
            return;
        Tween.KillAll(canvasGroup);
        canvasGroup.Alpha = 1;
    }

    private void SetButtonsLive(bool live) => SceneObject.GetOrAdd<CanvasGroup>().Interactable = live;

    private void LetPressesThrough(bool through)
    {
        SetButtonsLive(!through);
        SceneObject.GetOrAdd<CanvasGroup>().BlocksRaycasts = !through;
    }
}
