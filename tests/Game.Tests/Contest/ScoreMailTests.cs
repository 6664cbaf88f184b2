/*
 * Plays the end of a contest game and sends the score by mail, once to a server that accepts it
 * and three times to one that does not. AtTheBoard starts a session with the given mail settings
 * and brings a registered player to the end screen, and SendFromTheBoard clicks the send button.
 * The tests then step frames while EndDartsScreen.IsSending holds, since the mail travels in real
 * time beside the game, and look at the screen and at what the relay received.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Brindlemoor.Game.Contest;
using Brindlemoor.Workshop.Contest;
using MimeKit;

namespace Brindlemoor.Game.Tests.Contest;

public sealed class ScoreMailTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each starts with a fresh relay and
    /// an empty Received.
    /// </summary>
    private readonly LoopbackMailServer relay = new();
    private ContestSession? game;

    public void Dispose()
    {
        // The game goes first, so that the relay is still there while its client closes. It is
        // null if the test failed before AtTheBoard.
        game?.Dispose();
        relay.Dispose();
    }

    /// <summary>A player who scored 37 stands at the end screen of a stand whose mail goes to <paramref name="settings"/>.</summary>
    private ContestSession AtTheBoard(Func<string> settings)
    {
        // The settings come as a function so that they are made inside prepare: relay.Settings
        // also writes the certificate into Folders.Data, and that should not happen ahead of the
        // session.
        game = new ContestSession(prepare: () =>
        {
            TestSettings.Write(settings());
            // The headless host draws nothing, so the picture of the screen is made here.
            FrameCapture.Taker = request => new Texture(request.Width, request.Height);
        });
        // The nick is registered before the score is opened, so that the 37 points belong to a
        // known player.
        new ContestCook(game) { Nick = "Marta" }.Register();
        EndDartsScreen.Me!.OpenScoreScreen(37);
        EndDartsScreen.Me.OpenEndScreen();
        return game;
    }

    private void SendFromTheBoard()
    {
        game!.Step(2);
        game.Hands.Click(EndDartsScreen.Me!.SendEmailButton!.Transform);
        // A send may fail at once, so either state is accepted here; the status text must show
        // exactly when a send is under way.
        Assert.True(EndDartsScreen.Me.IsSending || EndDartsScreen.Me.ErrorScreen.ActiveInHierarchy);
        Assert.Equal(EndDartsScreen.Me.IsSending, EndDartsScreen.Me.MailStatus!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheScoreGoesOverStartTlsToTheRelayWithThePictureOfTheScreen()
    {
        AtTheBoard(() => relay.Settings());

        SendFromTheBoard();
        // The limit of 20 seconds lies beyond the 15 that Settings gives by default, so a mail
        // timeout ends the loop by itself and its message is reported by the assertion below.
        var clock = Stopwatch.StartNew();
        // The relay answers in real time, which the stepped frames outrun.
        while (EndDartsScreen.Me!.IsSending && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            game!.Step();
            Thread.Sleep(5);
        }

        Assert.False(EndDartsScreen.Me!.ErrorScreen.ActiveInHierarchy, EndDartsScreen.Me.ErrorMessage.Text);
        // The board says that the score went, and that the next player comes after.
        Assert.True(EndDartsScreen.Me.MailStatus!.SceneObject.ActiveInHierarchy);
        Assert.Contains("Następny gracz", EndDartsScreen.Me.MailStatus!.Text);
        var mail = Assert.Single(relay.Received);
        Assert.Equal("Brindlemoor Galafest 2017", mail.Subject);
        Assert.Equal(
            ("Gracz", "organizator@brindlemoor.test"),
            (mail.To.Mailboxes.Single().Name, mail.To.Mailboxes.Single().Address)
        );
        Assert.Equal("Brindlemoor", mail.From.Mailboxes.Single().Name);
        // The message offers plain text first and then a related pair of HTML and picture; the
        // HTML refers to the picture by the content id image1, so the two names must agree.
        var alternative = Assert.IsType<MultipartAlternative>(mail.Body);
        Assert.Contains("zdobyłeś 37 pkt", ((TextPart)alternative[0]).Text);
        var related = Assert.IsType<MultipartRelated>(alternative[1]);
        Assert.Contains("cid:image1", ((TextPart)related[0]).Text);
        var picture = Assert.IsType<MimePart>(related[1]);
        Assert.Equal(("image/png", "image1"), (picture.ContentType.MimeType, picture.ContentId));
        using var bytes = new MemoryStream();
        picture.Content!.DecodeTo(bytes);
        // These four bytes open every PNG file, so the attachment is a real picture and not just
        // labelled as one.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes.ToArray()[..4]);
        // The mailed picture and the one kept on disk must be the same, byte for byte.
        Assert.Equal(bytes.ToArray(), File.ReadAllBytes(Path.Combine(Folders.Data, EndDartsScreen.PictureFile)));
    }

    public static TheoryData<string> Failures => ["refused login", "silent server", "dropped connection"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedSendIsShownInTheErrorWindowInTimeAndTheFrameNeverWaits(string failure)
    {
        // Bound to a free port in all three cases, though the refused login goes to the relay
        // instead.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        int silentPort = ((IPEndPoint)silent.LocalEndpoint).Port;
        var accepted = new List<Socket>();
        // The loop accepts connections off the test's thread. It either closes them at once or
        // holds them in the list, open and unanswered, so that the client has to time out.
        // Disposing the listener makes the pending accept throw, which ends the loop.
        if (failure != "refused login")
            _ = Task.Run(async () =>
            {
                while (true)
                {
                    var socket = await silent.AcceptSocketAsync();
                    if (failure == "dropped connection")
                        socket.Close();
                    else
                        lock (accepted)
                            accepted.Add(socket);
                }
            });
        // The wrong password is turned down by the relay's Logins; the other two cases keep the
        // relay's settings but name the silent port and a timeout of two seconds.
        AtTheBoard(() =>
            failure == "refused login"
                ? relay.Settings(password: "wrong")
                : relay.Settings(port: silentPort, timeout: 2)
        );

        SendFromTheBoard();
        var clock = Stopwatch.StartNew();
        var longest = TimeSpan.Zero;
        // The loop may run longer than the six seconds asserted below, so a slow failure is
        // reported as such and a hung one still ends.
        while (EndDartsScreen.Me!.IsSending && clock.Elapsed < TimeSpan.FromSeconds(8))
        {
            var frame = Stopwatch.StartNew();
            game!.Step();
            // Only the step is timed, not the sleep after it, so longest shows whether the send
            // ever held up a frame.
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, frame.Elapsed.Ticks));
            Thread.Sleep(5);
        }

        Assert.True(EndDartsScreen.Me.ErrorScreen.ActiveInHierarchy, failure);
        Assert.False(EndDartsScreen.Me.MailStatus!.SceneObject.ActiveInHierarchy);
        // Either of two messages will do: the one for a timeout is first turned into the general
        // one, and then a single comparison covers both.
        Assert.StartsWith(
            "Nie udało się wysłać e-maila",
            EndDartsScreen.Me.ErrorMessage.Text.Replace(
                "Serwer poczty nie odpowiedział na czas",
                "Nie udało się wysłać e-maila"
            )
        );
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(6), $"{failure} took {clock.Elapsed}");
        Assert.True(longest < TimeSpan.FromMilliseconds(500), $"a frame waited {longest}");
        // This text must stay equal to LoopbackMailServer.Password, or the search of the log would
        // look for something that was never in the settings.
        Assert.DoesNotContain("fair-password", string.Join('\n', game!.Host.Entries.Select(entry => entry.Text)));
        Assert.Empty(relay.Received);
        // The accepting task may still be adding sockets, so the list is locked here as well.
        lock (accepted)
            accepted.ForEach(socket => socket.Dispose());
    }
}
