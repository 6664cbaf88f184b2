/*
 * Decides whether the rating question is due, shows it and turns its three answers into stored
 * preferences. ShowPopUp_RateApp checks the store page, the stored answer and the first play, then
 * hands the pop-up its actions. Rate and Postpone do their own part first and end in Answer, which
 * a refusal calls directly; it stores the reminder flag, reports the status and hides the pop-up.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvanePopUpManager
{
    private const string NextShowupKey = "HalvaneRatePopupNextShowup";
    private const string RemindLaterKey = "HalvaneRatePopupRemindLater";
    private const string StorePageSetting = "storePage";
    /// <summary>
    /// Two days: put off at clock second 1000, the question is due again from 173800.
    /// </summary>
    private const double RemindAfterSeconds = 172800;

    /// <summary>
    /// Asks for a rating, unless the player has answered for good or put it off not long ago. An edition without a
    /// store page, such as the desktop's, never asks: "Rate it" would lead nowhere.
    /// </summary>
    public bool ShowPopUp_RateApp()
    {
        if (SettingsFile.Get(StorePageSetting) is null)
            return false;
        // The flag defaults to true, so a player who has never answered is not taken for one who
        // refused.
        var isDue = Prefs.GetBool(RemindLaterKey, true) && Truetick.Me.TimeSeconds >= Prefs.GetDouble(NextShowupKey);
        if (!FirstPlay.Me.FirstPlayFinished || !isDue)
            return false;

        Show<HalvanePopupRateApp>(
            RatingSlot,
            popUp =>
                popUp.Init(
                    new TwoButtonSettings { OnBtn1Clicked = () => Rate(popUp) },
                    new TwoButtonSettings
                    {
                        OnBtn1Clicked = () => Answer(popUp, "no", remind: false),
                        OnBtn2Clicked = () => Postpone(popUp),
                    },
                    null
                )
        );
        return true;
    }

    private static void Rate(HalvanePopUp popUp)
    {
        App.OpenPage(SettingsFile.Get(StorePageSetting)!);
        Answer(popUp, "rated", remind: false);
    }

    private static void Postpone(HalvanePopUp popUp)
    {
        Prefs.SetDouble(NextShowupKey, Truetick.Me.TimeSeconds + RemindAfterSeconds);
        Answer(popUp, "later", remind: true);
    }

    private static void Answer(HalvanePopUp popUp, string status, bool remind)
    {
        Prefs.SetBool(RemindLaterKey, remind);
        AnalyticsManager.Me.IfExists()?.SendRateAppStatus(status);
        popUp.Hide();
    }
}
