using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>Shows every modal notice and question, each kind in a slot of its own.</summary>
public sealed partial class HalvanePopUpManager : Behaviour, IMessagePopUps, ISavePopUps
{
    public const int NoticeSlot = 0;
    public const int QuestionSlot = 1;
    public const int MoreTimeSlot = 2;
    public const int TimesUpSlot = 3;
    public const int RatingSlot = 5;
    public const int CustomizationSlot = 6;

    public HalvanePopUp?[] PopUps = new HalvanePopUp?[CustomizationSlot + 1];

    /// <summary>By <see cref="MessageType"/>.</summary>
    public Sprite[] MessageSprites = [];
    public CanvasGroup? popupCanvasGroup;

    public enum MessageType
    {
        Warrning = 0,
        Error = 1,
    }

    public void ShowPopUp(string description, Sprite? icon, Action? onOkClick = null) =>
        Show<HalvanePopUp>(NoticeSlot, popUp => popUp.Init(description, icon, onOkClick));

    public void ShowPopUp(string description, MessageType msgType, Action? onOkClick = null) =>
        ShowPopUp(description, IconOf(msgType), onOkClick);

    public void ShowError(string key) => ShowPopUp(Localization.Get(key), MessageType.Error);

    void ISavePopUps.ShowError(string text) => ShowPopUp(text, MessageType.Error, null);

    void ISavePopUps.Ask(string question, string yes, string no, Action onYes, Action onNo) =>
        ShowPopUp_TwoButtons(
            question,
            new TwoButtonSettings
            {
                Btn1Text = yes,
                Btn2Text = no,
                OnBtn1Clicked = onYes,
                OnBtn2Clicked = onNo,
            },
            null
        );

    /// <summary>Nothing is sold for real money, so a short balance is only pointed out.</summary>
    public void ShowNotEnoughPremium()
    {
        // An answer closes its pop-up before the price is looked at; an offer that was not paid for stays.
        Array.Find(PopUps, popUp => popUp is HalvanePopUpTwoButtons { IsClosing: true })?.Show();
        ShowError("popup_not_enough_premium");
    }

    public void ShowPopUp_TwoButtons(string description, TwoButtonSettings settings, Sprite? icon) =>
        Ask(QuestionSlot, description, settings, icon);

    public void ShowPopUp_TwoButtons(string description, TwoButtonSettings settings, MessageType msgType) =>
        Ask(QuestionSlot, description, settings, IconOf(msgType));

    public void ShowPopUp_AddMoreTime(string header, TwoButtonSettings settings) =>
        Ask(MoreTimeSlot, "", settings, null);

    public void ShowPopUp_AddMoreTimeAfterFail(string header, TwoButtonSettings settings) =>
        Ask(TimesUpSlot, "", settings, null);

    public void ShowPopUp_Customization(string description, TwoButtonSettings settings, MessageType msgType) =>
        Ask(CustomizationSlot, description, settings, IconOf(msgType));

    public bool IsAnyPopupOpen() =>
        Array.Exists(PopUps, static popUp => popUp.Exists() && popUp.SceneObject.ActiveInHierarchy);

    /// <summary>The back button: dismisses the top pop-up unless that demands a choice. False when none is open.</summary>
    public bool TryDismiss()
    {
        Topmost()?.Dismiss();
        return IsAnyPopupOpen();
    }

    /// <summary>The open pop-up that was shown last, leaving out those that are closing.</summary>
    public HalvanePopUp? Topmost(HalvanePopUp? except = null) =>
        PopUps
            .Where(popUp => popUp is { SceneObject.ActiveSelf: true, IsClosing: false } && popUp != except)
            .MaxBy(popUp => popUp!.Transform.Parent!.SiblingIndex);

    protected override void OnCreate()
    {
        popupCanvasGroup ??= Get<CanvasGroup>();
        foreach (var popUp in PopUps)
            popUp?.SceneObject.SetActive(false);
    }

    private Sprite? IconOf(MessageType type) => MessageSprites.ElementAtOrDefault((int)type);

    private void Ask(int slot, string description, TwoButtonSettings settings, Sprite? icon) =>
        Show<HalvanePopUpTwoButtons>(slot, popUp => popUp.Init(description, settings, icon));

    private void Show<T>(int slot, Action<T> init)
        where T : HalvanePopUp
    {
        if (PopUps.ElementAtOrDefault(slot) is not T popUp)
            return;
        popUp.canvasGroup = popupCanvasGroup;
        init(popUp);
        popUp.Show();

        // They share one fade, so one that is on its way out makes room at once.
        foreach (var leaving in PopUps.Where(each => each is { IsClosing: true }))
            leaving!.FinishHiding();
    }

    /// <summary>The texts are already translated; the headers stand above the buttons.</summary>
    public struct TwoButtonSettings
    {
        public Action? OnBtn1Clicked;
        public Action? OnBtn2Clicked;
        public string? Btn1Text;
        public string? Btn2Text;
        public string? Btn1HeaderText;
        public string? Btn2HeaderText;

        /// <summary>Going back answers with the second button, as a question that must not be left open does.</summary>
        public bool BackAnswersSecond;
    }
}
