using System.Globalization;
using System.Runtime.InteropServices;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services.Trello;

namespace Brindlemoor.Game.Services;

/// <summary>
/// The window in which a player reports a bug: a title, a description, an e-mail address and, if they wish, a picture
/// of the screen, with the game's log. With a relay in the settings the report goes to the developers' board in the
/// background, a bar showing each upload; without one it is kept in a folder in the data folder, and the window says
/// where. One report at a time, and each ends with a Close button, sent or not.
/// </summary>
public sealed class BugReportingTrello : Behaviour
{
    public const string BoardName = "BXM - BUGS";
    public const string ListName = "BUG REPORTS";
    public const string FolderName = "Bug reports";

    public TextField TitleField = null!;
    public TextField DescriptionField = null!;
    public TextField EmailField = null!;
    public Toggle ToggleScreenshot = null!;
    public Button SendBtn = null!;
    public SceneObject ReportPopUp = null!;
    public Image Bar = null!;
    public Label BarPercent = null!;
    public Label PopUpMessage = null!;
    public SceneObject ButtonClose = null!;
    public CanvasGroup? canvasGroup;

    /// <summary>The JPEG of the last picture of the screen.</summary>
    [NotCloned]
    public byte[] file = [];

    private Task<string>? listLookup;
    private float progress;

    /// <summary>The scene's window, which its layout registers: the window starts hidden, before any hook has run.</summary>
    public static BugReportingTrello? Main { get; set; }

    /// <summary>A report is on its way.</summary>
    public bool IsReporting { get; private set; }

    public void Show()
    {
        SceneObject.SetActive(true);
        SendBtn.Interactable = false;
        ReportPopUp.SetActive(false);
    }

    public void Hide()
    {
        if (!IsReporting)
            SceneObject.SetActive(false);
    }

    public void ButtonSend()
    {
        if (IsReporting || TitleField.Text.Length == 0 || DescriptionField.Text.Length == 0)
            return;
        StartRoutine(Card());
    }

    public void ShowPopup()
    {
        ReportPopUp.SetActive(true);
        UploadProgress(0);
        PopUpMessage.Text = Localization.Get("bugreport_sending");
        ButtonClose.SetActive(false);
    }

    public void UploadProgress(float f)
    {
        BarPercent.Text = $"{(int)MathF.Floor(f * 100)}%";
        Bar.FillAmount = f;
    }

    public void UploadCompleted() => Finish(Localization.Get("bugreport_sent"));

    /// <summary>Closes the pop-up once the report has ended, and the window with it.</summary>
    public void ClosePopup()
    {
        if (IsReporting)
            return;
        ReportPopUp.SetActive(false);
        Hide();
    }

    protected override void OnCreate() => canvasGroup ??= GetInParent<CanvasGroup>();

    protected override void OnEnable()
    {
        SendBtn.Interactable = false;
        ReportPopUp.SetActive(false);
    }

    protected override void OnUpdate() =>
        SendBtn.Interactable = !IsReporting && TitleField.Text.Length > 0 && DescriptionField.Text.Length > 0;

    private IEnumerator<Wait> Card()
    {
        IsReporting = true;
        ShowPopup();
        var card = new TrelloCard { name = TitleField.Text, desc = Description() };
        string stamp = Time.UtcNow.ToString("dd.MM.yyyy HH.mm", CultureInfo.InvariantCulture);
        if (ToggleScreenshot.IsOn)
        {
            var picture = CreateJPG();
            while (!picture.IsCompleted)
                yield return Wait.Frame;
            if (picture.Result.Length > 0)
                card.Files.Add(new($"{stamp} - screenshot.jpg", picture.Result));
        }
        if (ReadLog() is { } log)
            card.Files.Add(new($"{stamp} - output_log.txt", log));

        if (BugReportSettings.Read() is not { } settings)
        {
            Finish(KeepLocally(card));
            yield break;
        }

        var sending = Task.Run(() => Send(settings, card));
        while (!sending.IsCompleted)
        {
            UploadProgress(progress);
            yield return Wait.Frame;
        }
        if (sending.Exception?.GetBaseException() is { } failure)
        {
            string told = failure is TrelloException ? failure.Message : settings.Clean(failure.Message);
            Log.Warning($"The bug report was not sent: {told}", this);
            Finish(string.Format(Localization.Get("bugreport_failed"), told));
            yield break;
        }
        UploadProgress(1);
        Log.Info($"The bug report was sent as card {sending.Result}.", this);
        UploadCompleted();
    }

    /// <summary>Off the frame: the list's id, the card, then each file. The answer is the card's id.</summary>
    private async Task<string> Send(BugReportSettings settings, TrelloCard card)
    {
        var api = new TrelloAPI(settings, TimeSpan.FromSeconds(settings.TimeLimit));
        card.idList = await ListId(api);
        progress = 0;
        var id = await api.UploadCardHalvane(card, share => progress = share, CancellationToken.None);
        foreach (var (name, bytes) in card.Files)
        {
            progress = 0;
            await api.UploadAttachementHalvane(id, name, bytes, share => progress = share, CancellationToken.None);
        }
        return id;
    }

    /// <summary>Looks the list up once; a failed lookup is tried again by the next report.</summary>
    private Task<string> ListId(TrelloAPI api)
    {
        if (listLookup is { IsCompletedSuccessfully: true } known)
            return known;
        return listLookup = LookUp(api);

        static async Task<string> LookUp(TrelloAPI api)
        {
            await api.PopulateBoards(CancellationToken.None);
            api.SetCurrentBoard(BoardName);
            await api.PopulateLists(CancellationToken.None);
            api.SetCurrentList(ListName);
            return api.GetCurrentListId();
        }
    }

    private void Finish(string message)
    {
        IsReporting = false;
        PopUpMessage.Text = message;
        ButtonClose.SetActive(true);
    }

    private string Description()
    {
        var t = Time.UnscaledNow;
        return "#Brindlemoor Mobile "
            + VersionCheck.Version
            + "\n___\n###System Information\n- **OS:** "
            + RuntimeInformation.OSDescription
            + "\n- **CPU:** "
            + Hardware.Processor
            + "\n- **RAM:** "
            + GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024)
            + " MB\n- **GPU:** "
            + Hardware.GraphicsDevice
            + " (OpenGL)\n- **System language:** "
            + CultureInfo.CurrentUICulture.EnglishName
            + "\n- **Unique ID:** "
            + "\n- **Added Time (UTC):** "
            + Time.UtcNow.ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture)
            + "\n\n___\n###User e-mail:\n"
            + EmailField.Text
            + "\n___\n###User Description\n```\n"
            + DescriptionField.Text
            + "\n```\n___\n###Other Information\nPlaytime: "
            + Playtime(t)
            + "h\n";
    }

    /// <summary>Whole minutes, then the seconds left, as "62:06"; rounded as a whole, so that 59.6 s carry a minute.</summary>
    public static string Playtime(float seconds)
    {
        long whole = (long)Math.Round((double)seconds, MidpointRounding.AwayFromZero);
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", whole / 60, whole % 60);
    }

    /// <summary>A picture of the screen without this window on it.</summary>
    private Task<byte[]> CreateJPG()
    {
        var done = new TaskCompletionSource<byte[]>();
        canvasGroup?.Alpha = 0;
        FrameCapture.Request(
            withInterface: true,
            picture =>
            {
                canvasGroup?.Alpha = 1;
                file = picture is null ? [] : ImageFile.EncodeJpeg(picture, FrameCapture.JpegQuality);
                done.SetResult(file);
            }
        );
        return done.Task;
    }

    private static byte[]? ReadLog()
    {
        var path = Path.Combine(Folders.Data, LogFile.FileName);
        try
        {
            if (!File.Exists(path))
                return null;
            using var stream = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            return copy.ToArray();
        }
        catch (Exception problem) when (SafeFile.IsFileFailure(problem))
        {
            return null;
        }
    }

    /// <summary>Writes the report into a folder of its own, and says where.</summary>
    private string KeepLocally(TrelloCard card)
    {
        var folder = Path.Combine(
            Folders.Data,
            FolderName,
            Time.UtcNow.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture)
        );
        try
        {
            Directory.CreateDirectory(folder);
            SafeFile.WriteText(Path.Combine(folder, "report.md"), $"# {card.name}\n\n{card.desc}");
            foreach (var (name, bytes) in card.Files)
                SafeFile.Write(Path.Combine(folder, name.Replace(':', '.')), stream => stream.Write(bytes));
            Log.Info($"The bug report was kept in {folder}", this);
            UploadProgress(1);
            return string.Format(Localization.Get("bugreport_saved"), folder);
        }
        catch (Exception problem) when (SafeFile.IsFileFailure(problem))
        {
            Log.Warning($"The bug report could not be kept: {problem.Message}", this);
            return string.Format(Localization.Get("bugreport_failed"), problem.Message);
        }
    }
}
