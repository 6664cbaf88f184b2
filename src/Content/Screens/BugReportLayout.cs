/*
 * Builds the bug report window as a hidden layer: a sheet with the form, and over it a second
 * layer with the pop-up that shows a message and a progress bar. Build creates the reporter first,
 * since the buttons call its methods and the fields, bar and labels are written into it as the
 * tree is made.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Services;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The window that files a bug report, with the pop-up that follows it to the end.</summary>
internal static class BugReportLayout
{
    private const float Width = 620;
    private const float CaptionWidth = 170;

    public static SceneNode Build(out BugReportingTrello report)
    {
        // The same object goes to the caller, to the static Main and to a local, so a further
        // Build replaces Main. The local is needed because the lambda that stores the canvas group
        // cannot capture an out parameter.
        var r = report = BugReportingTrello.Main = new BugReportingTrello();
        var bar = ProgressBar(out r.Bar, height: 12).Grow();
        // At 540 the pop-up is 80 narrower than the sheet behind it.
        var popUp = Card(
                Heading("window_bugreport"),
                Paragraph().Into(out r.PopUpMessage),
                Row(bar, Strong().Width(56).Into(out r.BarPercent)).Gap(Metrics.Step),
                Row(Spacer(), Button("bugreport_close", r.ClosePopup, Icons.Close).Into(out r.ButtonClose))
            )
            .Gap(2 * Metrics.Step)
            .Pad(3 * Metrics.Step, 3 * Metrics.Step)
            .Width(Width - 80)
            .Shadowed(Metrics.FloatingShadow)
            .At(Anchor.Center);
        // The message is shown as plain text, so tags inside it are not interpreted.
        r.PopUpMessage.ReadsTags = false;
        var sheet = Panel(
                TitleBar(Icons.Note, "window_bugreport", r.Hide),
                Line("bugreport_title", Entry().Into(out r.TitleField)),
                Line("bugreport_description", Entry().Into(out r.DescriptionField)),
                Line("bugreport_email", Entry().Into(out r.EmailField)),
                Checkbox("bugreport_screenshot").Into(out r.ToggleScreenshot),
                Row(
                        Spacer(),
                        Button("bugreport_close", r.Hide, Icons.Close),
                        PrimaryButton("bugreport_send", r.ButtonSend, Icons.Check).Into(out r.SendBtn)
                    )
                    .Gap(Metrics.Step)
            )
            .Width(Width)
            .At(Anchor.Center);
        // The screenshot is included unless the player unticks it. The toggle exists only once the
        // sheet has been built.
        r.ToggleScreenshot.IsOn = true;
        return Layer(
                "BugReport",
                Backdrop().Named("Dim"),
                sheet,
                Layer("PopUp", Backdrop(), popUp).Into(out r.ReportPopUp)
            )
            .Fading(out var group)
            .With(_ => r.canvasGroup = group)
            .Hidden()
            .Having(r);
    }

    private static RowLayout Line(string key, TextField field) =>
        Row(Caption(key).Width(CaptionWidth), field.Grow()).Gap(Metrics.Step);
}
