/*
 * Drives the bug report window as a player would and checks where the report ends up. Report does
 * the common part: it prepares settings, a picture and a log, fills in the window, sends, and
 * waits until the window is done. The tests then read the window's message together with what
 * LoopbackRelay received or what lies in the data folder. The settings passed to Report choose the
 * route: a relay that answers, one that fails, or none at all.
 */
using System.Diagnostics;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using MimeKit;

namespace Brindlemoor.Game.Tests.Services;

public sealed class BugReportTests : KitchenTest
{
    private BugReportingTrello Window => BugReportingTrello.Main!;

    /// <summary>Opens the window from the settings' button, fills it in and sends it, and waits for the end.</summary>
    private void Report(string? settings)
    {
        Start(prepare: () =>
        {
            // Without a settings file no relay is configured, which is the case that keeps the
            // report on disk.
            if (settings is not null)
                TestSettings.Write(settings);
            // Supplies a blank texture of the requested size, so that a screenshot can be taken
            // without a real frame.
            FrameCapture.Taker = request => new Texture(request.Width, request.Height);
            // The window's host copies the log there; the headless host keeps it in memory.
            Directory.CreateDirectory(Folders.Data);
            File.WriteAllText(Path.Combine(Folders.Data, LogFile.FileName), "The game's log so far\n");
        });
        GUIKitchen.Me.restaurantSettings!.Show(null);
        Game.Step(2);
        var opener = Named("bugreport_open");
        Game.Hands.Click(opener);
        Assert.True(Window.SceneObject.ActiveInHierarchy);
        Type(Window.TitleField, "Pan falls through the hob");
        Type(Window.DescriptionField, "I put the pan on the left burner and it fell");
        Type(Window.EmailField, "cook@example.com");
        Game.Hands.Click(Window.SendBtn.Transform);
        // Sending runs over real sockets in real time, so the loop steps the game and sleeps
        // briefly in between. The 15 seconds only stop a hung test; the assertion after the loop
        // tells a finished report from one that ran out of time.
        var clock = Stopwatch.StartNew();
        while (Window.IsReporting && clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            Game.Step();
            Thread.Sleep(5);
        }
        Assert.False(Window.IsReporting);
        Assert.True(Window.ButtonClose.ActiveInHierarchy);
        // The relay's key and token must reach neither the log nor the player, whether the sending
        // worked or failed.
        Assert.DoesNotContain(LoopbackRelay.Key, Logged);
        Assert.DoesNotContain(LoopbackRelay.Token, Logged);
        Assert.DoesNotContain(LoopbackRelay.Key, Window.PopUpMessage.Text);
    }

    private string Logged => string.Join('\n', Game.Host.Entries.Select(entry => entry.Text));

    /// <summary>
    /// The click gives the field the focus, without which the injected text would have nowhere to
    /// go; the steps let the game take it in.
    /// </summary>
    private void Type(TextField field, string text)
    {
        Game.Hands.Click(field.Transform);
        Inject.Text(text);
        Game.Step(2);
    }

    private static Transform Named(string name) =>
        Scene.FindAll<Button>().Select(button => button.Transform).First(part => part.SceneObject.Name == name);

    [Fact]
    public void AReportGoesToTheRelayAsTheCardThenThePictureThenTheLog()
    {
        using var relay = new LoopbackRelay();
        Report(relay.Settings());

        Assert.Equal(Localization.Get("bugreport_sent"), Window.PopUpMessage.Text);
        Assert.Equal(
            ["/trello/", "/trello/attachments.php", "/trello/attachments.php"],
            relay.Posted.Select(post => post.Path)
        );
        // The card's form fields by name; ToDictionary throws if a name was sent twice.
        var card = relay
            .Posted[0]
            .Form.OfType<TextPart>()
            .ToDictionary(part => part.ContentDisposition!.Parameters["name"]!, part => part.Text);
        Assert.Equal(["name", "desc", "due", "idList", "urlSource"], card.Keys);
        // The id l1 is what the relay's board lookup gives for its list, so it shows that the list
        // was looked up. The due date is the word null sent as text.
        Assert.Equal(("Pan falls through the hob", "l1", "null"), (card["name"], card["idList"], card["due"]));
        Assert.Contains("```\nI put the pan on the left burner and it fell\n```", card["desc"]);
        Assert.Contains("cook@example.com", card["desc"]);

        var (picture, log) = (relay.Posted[1].Form, relay.Posted[2].Form);
        Assert.EndsWith("screenshot.jpg", ((MimePart)picture[0]).FileName);
        // The picture itself is no TextPart, so only form fields are left here. card42 is the
        // relay's answer to the card's post, which ties the attachment to that card.
        Assert.Equal(["card42", "image/jpeg"], picture.OfType<TextPart>().Skip(1).Select(part => part.Text));
        Assert.EndsWith("output_log.txt", ((MimePart)log[0]).FileName);
        // Last is used because the log is text as well and may itself be read as a TextPart ahead
        // of the fields.
        Assert.Equal("text/plain", log.OfType<TextPart>().Last().Text);
        // The key and token go to the board's API alone, and only in its address.
        Assert.Contains(relay.Asked, asked => asked.StartsWith("/1/members/me?key=" + LoopbackRelay.Key));
    }

    public static TheoryData<string> Failures => ["fails", "stalls", "refuses"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReportThatCannotBeSentSaysSoAndCanBeClosed(string behaviour)
    {
        using var relay = new LoopbackRelay(behaviour);
        // "refuses" is not known to the relay: the settings point at a port that nobody listens
        // on, so the connection itself fails. "stalls" works because the relay's delay of 4
        // seconds outlasts the timeout of 1.5.
        Report(relay.Settings(timeout: 1.5f, port: behaviour == "refuses" ? LoopbackRelay.FreePort() : null));

        // The message has a value filled in at its placeholder, so only the text before the first
        // brace can be compared.
        Assert.StartsWith(Localization.Get("bugreport_failed").Split('{')[0], Window.PopUpMessage.Text);
        Window.ClosePopup();
        Assert.False(Window.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void WithoutARelayTheReportIsKeptInTheDataFolderAndTheWindowSaysWhere()
    {
        Report(settings: null);

        // Assert.Single returns the one folder it finds, so this also proves that a single report
        // was kept.
        var folder = Assert.Single(Directory.GetDirectories(Path.Combine(Folders.Data, BugReportingTrello.FolderName)));
        Assert.Contains(folder, Window.PopUpMessage.Text);
        Assert.Equal("100%", Window.BarPercent.Text);
        Assert.Contains("Pan falls through the hob", File.ReadAllText(Path.Combine(folder, "report.md")));
        Assert.Single(Directory.GetFiles(folder, "*screenshot.jpg"));
        Assert.Single(Directory.GetFiles(folder, "*output_log.txt"));
    }
}
