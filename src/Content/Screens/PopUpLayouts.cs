/*
 * Builds six pop-ups in one layer and stores each in its numbered slot of the manager's PopUps.
 * Notice, Question, MoreTime, TimesUp and Rating create the behaviour, fill its buttons and texts
 * while composing the body, and let Frame wrap it in a backdrop and a centred panel. Message,
 * TimeHeader and TimeOffer supply the pieces that several of them share. Question is used twice,
 * for the general question and for customization.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The pop-ups. Every answer closes its pop-up before the game hears of it.</summary>
internal static class PopUpLayouts
{
    public static SceneNode Build(out HalvanePopUpManager manager)
    {
        // The array behind PopUps must already have room for the slot numbers, since the methods
        // below write straight into its elements.
        manager = new HalvanePopUpManager { MessageSprites = [Pictures.Warning, Pictures.Cross] };
        var slots = manager.PopUps;
        // A single canvas group covers the whole layer, so fading it affects the pop-ups together
        // and not one by one.
        return Layer(
                "PopUps",
                Notice(out slots[HalvanePopUpManager.NoticeSlot]),
                Question("Question", out slots[HalvanePopUpManager.QuestionSlot]),
                MoreTime(out slots[HalvanePopUpManager.MoreTimeSlot]),
                TimesUp(out slots[HalvanePopUpManager.TimesUpSlot]),
                Rating(out slots[HalvanePopUpManager.RatingSlot]),
                Question("Customization", out slots[HalvanePopUpManager.CustomizationSlot])
            )
            .Fading(out manager.popupCanvasGroup)
            .Having(manager);
    }

    private static SceneNode Notice(out HalvanePopUp? slot)
    {
        var popUp = slot = new HalvanePopUp();
        // One button fills both roles, so dismissing the notice and accepting it are the same
        // thing.
        popUp.DismissButton = popUp.OkButton = PrimaryButton("halvane_button_ok", popUp.Hide);
        return Frame("Notice", popUp, Message(popUp), popUp.OkButton);
    }

    private static SceneNode Question(string name, out HalvanePopUp? slot)
    {
        // Kept in a local of the derived type because the slot is typed as HalvanePopUp, through
        // which the two-button fields cannot be reached. The methods below do the same.
        var popUp = new HalvanePopUpTwoButtons();
        slot = popUp;
        // Btn2 is composed first and so stands on the left, with Btn1, the primary answer, on the
        // right. The object names follow the field numbers, not the positions.
        return Frame(
            name,
            popUp,
            Message(popUp),
            Row(
                popUp.Btn2 = WindowFrame.Captioned(ButtonLook.Plain, popUp.Hide, out popUp.Btn2Text, "Second").Even(),
                popUp.Btn1 = WindowFrame.Captioned(ButtonLook.Primary, popUp.Hide, out popUp.Btn1Text, "First").Even()
            )
        );
    }

    /// <summary>
    /// Two offers side by side, with a separate button to decline, so Btn1 and Btn2 both stand for
    /// offers here.
    /// </summary>
    private static SceneNode MoreTime(out HalvanePopUp? slot)
    {
        var popUp = new HalvanePopUpTwoButtons();
        slot = popUp;
        return Frame(
            "MoreTime",
            popUp,
            TimeHeader(),
            Row(
                TimeOffer(
                    ButtonLook.Primary,
                    popUp,
                    "First",
                    out popUp.Btn1,
                    out popUp.Btn1Text,
                    out popUp.Btn1HeaderText
                ),
                TimeOffer(
                    ButtonLook.Reward,
                    popUp,
                    "Second",
                    out popUp.Btn2,
                    out popUp.Btn2Text,
                    out popUp.Btn2HeaderText
                )
            ),
            popUp.DismissButton = Button("popup_no_thanks", popUp.Hide)
        );
    }

    private static SceneNode TimesUp(out HalvanePopUp? slot)
    {
        var popUp = new HalvanePopUpTwoButtons();
        slot = popUp;
        // With only one offer, Btn2 is the declining button and the same object as DismissButton.
        // Btn2Text and Btn2HeaderText are therefore not filled, unlike in MoreTime.
        return Frame(
            "TimesUp",
            popUp,
            TimeHeader(),
            Row(
                TimeOffer(
                    ButtonLook.Reward,
                    popUp,
                    "First",
                    out popUp.Btn1,
                    out popUp.Btn1Text,
                    out popUp.Btn1HeaderText
                )
            ),
            popUp.DismissButton = popUp.Btn2 = Button("popup_no_thanks", popUp.Hide)
        );
    }

    /// <summary>
    /// The three buttons are given no action here, whereas those of the other pop-ups are given
    /// Hide. Dismissing counts as "later", because both fields hold the same button.
    /// </summary>
    private static SceneNode Rating(out HalvanePopUp? slot)
    {
        var popUp = new HalvanePopupRateApp();
        slot = popUp;
        return Frame(
            "Rating",
            popUp,
            Column(Stars(out _, 40), Heading("popup_rate_ask")).Gap(2 * Metrics.Step).Centered(),
            popUp.BtnYes = PrimaryButton("popup_rate_yes"),
            Row(
                popUp.BtnNo = Button("popup_no_thanks").Even(),
                popUp.DismissButton = popUp.BtnLater = Button("popup_rate_later").Even()
            )
        );
    }

    /// <summary>
    /// The pop-up's behaviour sits on the inner layer, which holds the backdrop and the panel; the
    /// outer one, named with "Frame" added, only contains it. "Notice" thus gives NoticeFrame with
    /// Notice inside.
    /// </summary>
    private static SceneNode Frame(string name, HalvanePopUp popUp, params IEnumerable<SceneNode> body) =>
        Layer($"{name}Frame", Layer(name, Backdrop(), Panel(body).Width(440).At(Anchor.Center)).Having(popUp));

    /// <summary>
    /// Fills Icon and DescTxt as it composes them. The picture starts hidden and without a sprite,
    /// so a message with no icon needs nothing further.
    /// </summary>
    private static SceneNode Message(HalvanePopUp popUp) =>
        Column(
                Row(popUp.Icon = Picture(null, 88).Hidden()).Centered(),
                popUp.DescTxt = Paragraph().Sized(18).Centered()
            )
            .Gap(2 * Metrics.Step)
            .Pad(0, Metrics.Step);

    private static SceneNode TimeHeader() =>
        Column(Medallion(Icons.Hourglass, 72), Title("popup_more_time")).Centered();

    /// <summary>
    /// Builds a card with a header above its button and returns the three parts through out
    /// arguments, so the caller decides which numbered fields they fill.
    /// </summary>
    private static SceneNode TimeOffer(
        ButtonLook look,
        HalvanePopUp popUp,
        string name,
        out Button button,
        out Label caption,
        out Label header
    ) => Card(header = Title().Centered(), button = WindowFrame.Captioned(look, popUp.Hide, out caption, name)).Even();
}
