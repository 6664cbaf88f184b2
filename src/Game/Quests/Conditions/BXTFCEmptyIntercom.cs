using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met a second after its step started, once the intercom has said everything. Its step keeps the confirmation button
/// on the strip until it ends.
/// </summary>
public sealed class BXTFCEmptyIntercom : Behaviour, ICookSchoolTaskFinishCondition, ICookSchoolTaskSetupElement
{
    private const float SettleSeconds = 1;

    [NotCloned]
    private float enabledTime = float.MaxValue;

    [NotCloned]
    private readonly IntercomButtonHold hold = new();

    protected override void OnEnable() => enabledTime = Time.UnscaledNow;

    protected override void OnDisable() => hold.Release();

    public void Apply()
    {
        if (GUIKitchen.Me.IfExists()?.intercom is not { } intercom)
            return;
        intercom.ConfirmationButton.ConfirmationButton.Interactable = false;
        hold.Take(intercom, this);
    }

    public bool Check() =>
        Time.UnscaledNow >= enabledTime + SettleSeconds
        && GUIKitchen.Me.IfExists()?.intercom is not { ShowsAnythingOrHasSomethingToShow: true };
}
