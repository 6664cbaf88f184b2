/*
 * Wires three buttons from two settings structs, of which only the click actions are read: yes
 * takes the first action of one, no and later take both actions of the other.
 */
namespace Brindlemoor.Game.Mobile;

/// <summary>Asks for a rating: yes, no or later.</summary>
public sealed class HalvanePopupRateApp : HalvanePopUp
{
    public Button BtnYes = null!;
    public Button BtnNo = null!;
    public Button BtnLater = null!;

    public void Init(
        HalvanePopUpManager.TwoButtonSettings settingsYes,
        HalvanePopUpManager.TwoButtonSettings settingsNoLater,
        Sprite? icon
    )
    {
        Init("", icon, null);
        Rewire(BtnYes, settingsYes.OnBtn1Clicked);
        Rewire(BtnNo, settingsNoLater.OnBtn1Clicked);
        Rewire(BtnLater, settingsNoLater.OnBtn2Clicked);
    }
}
