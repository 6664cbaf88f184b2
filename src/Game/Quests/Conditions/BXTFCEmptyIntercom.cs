using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Met a second after its step started, once the intercom has said everything.</summary>
public sealed class BXTFCEmptyIntercom : Behaviour, ICookSchoolTaskFinishCondition
{
    private const float SettleSeconds = 1;

    [NotCloned]
    private float enabledTime = float.MaxValue;

    protected override void OnEnable() => enabledTime = Time.UnscaledNow;

    public bool Check() =>
        Time.UnscaledNow >= enabledTime + SettleSeconds
        && GUIKitchen.Me.IfExists()?.intercom is not { ShowsAnythingOrHasSomethingToShow: true };
}
