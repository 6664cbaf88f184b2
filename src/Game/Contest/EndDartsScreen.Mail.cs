/*
 * Mails the score with a picture of the screen and reports the outcome to the player. SendEmail
 * reads the settings and asks for a picture, Post saves it and starts the sending task, and
 * WatchMail, called from OnUpdate, polls that task and shows its result. The field sending links
 * the last two: it is set while a task is awaited and null otherwise.
 */
namespace Brindlemoor.Game.Contest;

// The score e-mail, sent in the background so that the frame never waits for the relay.
public sealed partial class EndDartsScreen
{
    public const string PictureFile = "Screenshot.png";

    public string mailNotSet = "Wysyłanie e-maili nie jest ustawione";
    public string mailFailed = "Nie udało się wysłać e-maila";
    public string mailTimedOut = "Serwer poczty nie odpowiedział na czas";
    public string mailSending = "Wysyłanie wyniku…";
    public string mailSent =
        "Wynik wysłany e-mailem do organizatorów. Kliknij „Następny gracz”, by oddać miejsce kolejnej osobie.";

    /// <summary>Tells on the board's screen how the score e-mail went and what comes next.</summary>
    public Label? MailStatus;

    private Task? sending;
    private CancellationTokenSource? cancelSending;

    /// <summary>Whether a score e-mail is on its way.</summary>
    public bool IsSending => sending is not null;

    public void SendEmail()
    {
        if (sending is not null)
            return;
        if (ContestMailSettings.Read() is not { } settings)
        {
            ShowError(mailNotSet);
            return;
        }
        // Until the picture arrives and Post runs, sending is still null, so hiding the button is
        // what holds off a second click.
        SendEmailButton.IfExists()?.SetActive(false);
        ShowMailStatus(mailSending);
        // Copied now because the picture comes through a callback, so the mail keeps the score of
        // the moment of the click.
        int score = tempScore;
        FrameCapture.Request(withInterface: true, picture => Post(settings, score, picture));
    }

    private void Post(ContestMailSettings settings, int score, Texture? picture)
    {
        try
        {
            var path = Path.Combine(Folders.Data, PictureFile);
            // Without a picture the mail still goes out, with an empty attachment.
            var png = picture is null ? [] : ImageFile.EncodePng(picture);
            SafeFile.Write(path, file => file.Write(png));
            var message = ScoreMail.Compose(settings, score, png);
            // The time limit starts here, so taking and saving the picture does not count towards
            // it.
            cancelSending = new CancellationTokenSource(TimeSpan.FromSeconds(settings.TimeLimit));
            var cancel = cancelSending.Token;
            sending = Task.Run(() => ScoreMail.Send(settings, message, cancel), cancel);
        }
        catch (Exception problem) when (SafeFile.IsFileFailure(problem))
        {
            Failed($"{mailFailed}: {problem.Message}");
        }
    }

    private void WatchMail()
    {
        if (sending is null)
            return;
        // The exchange is cancelled once its time is up, so it always comes to an end here.
        if (!sending.IsCompleted)
            return;
        var done = sending;
        // Cleared before the result is reported, so each task is reported once and a new mail can
        // be started.
        sending = null;
        cancelSending?.Cancel();
        cancelSending?.Dispose();
        cancelSending = null;
        if (done.IsCompletedSuccessfully)
        {
            Log.Info("The score e-mail was sent.");
            SendEmailButton.IfExists()?.SetActive(true);
            ShowMailStatus(mailSent);
            return;
        }
        // A cancelled task carries no exception, so running out of time falls through to
        // mailTimedOut; other errors show their innermost cause.
        Failed(
            done.Exception?.GetBaseException() is { } cause and not OperationCanceledException and not TimeoutException
                ? $"{mailFailed}: {cause.Message}"
                : mailTimedOut
        );
    }

    private void Failed(string message)
    {
        Log.Warning($"The score e-mail was not sent: {message}");
        // Brings back the button that SendEmail hid, so the player can try again.
        SendEmailButton.IfExists()?.SetActive(true);
        ShowMailStatus(null);
        ShowError(message);
    }

    private void ShowMailStatus(string? text)
    {
        if (!MailStatus.Exists())
            return;
        MailStatus.Text = text ?? "";
        MailStatus.SceneObject.SetActive(text is not null);
    }
}
