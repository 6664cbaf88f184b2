using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Takes the intercom's confirmation button from the player: the message is confirmed for them once another condition
/// has finished its quest items, a second or more after its step started.
/// </summary>
public sealed class BXTFCConfirmIntercom : Behaviour, ICookSchoolTaskFinishCondition, ICookSchoolTaskSetupElement
{
    private const float SettleSeconds = 1;

    [NotCloned]
    private float enabledTime = float.MaxValue;

    [NotCloned]
    private bool otherQuestFinished;

    [NotCloned]
    private readonly IntercomButtonHold hold = new();

    /// <summary>Raised when another condition has finished after the set-up.</summary>
    public event Action? OnFinish;

    protected override void OnEnable() => enabledTime = Time.UnscaledNow;

    protected override void OnDisable() => hold.Release();

    protected override void OnDestroy() => BXQuestCondition.OnAnyQuestFinished -= FinishWithOtherQuest;

    public void Apply()
    {
        BXQuestCondition.OnAnyQuestFinished += FinishWithOtherQuest;
        if (GUIKitchen.Me.IfExists()?.intercom is not { } intercom)
            return;
        intercom.ConfirmationButton.ConfirmationButton.Interactable = false;
        intercom.CanHideVigneteByClick = false;
        hold.Take(intercom, this);
    }

    public void FinishWithOtherQuest()
    {
        otherQuestFinished = true;
        BXQuestCondition.OnAnyQuestFinished -= FinishWithOtherQuest;
        OnFinish?.Invoke();
    }

    public bool Check()
    {
        if (Time.UnscaledNow < enabledTime + SettleSeconds || !otherQuestFinished)
            return false;
        GUIKitchen.Me.IfExists()?.intercom?.ForceConfirmation();
        return true;
    }
}
