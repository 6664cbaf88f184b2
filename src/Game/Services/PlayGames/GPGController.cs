/*
 * Follows a chain of callbacks: OnStart calls Initialize, which activates the service and signs
 * in, and SignedIn then starts the picture routine and the cloud load. The load goes on through
 * OpenedForLoad to ReadFromCloud, which keeps the bytes for CloudData. TrySaveToCloud goes the
 * other way and needs a signed-in player. Flags record how far the chain has come, and
 * IsReadyToUse combines them. A failed open or read also counts as finished, so ready does not
 * mean that CloudData holds anything.
 */
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Services;

/// <summary>
/// Signs the player in to the phone's game services, gives their name and picture, and keeps one saved game in the
/// platform's cloud. The desktop has no such platform: its sign-in is declined, which leaves the controller ready.
/// </summary>
public sealed class GPGController : Behaviour
{
    public const string FILE_NAME = "VirozezArureDida";
    public const string DefaultUserName = "MASTER CHEF";

    /// <summary>A cloud copy shorter than this is missing or damaged.</summary>
    public const int SmallestCloudSave = 100;

    private const string LogPrefix = "GPGController - ";

    public IPlayGamesService service = new NoPlayGames();
    public Sprite? DefaultAvatar;
    public Sprite? DefaultProfileAvatar;

    private Sprite? userImage;
    /// <summary>
    /// Empty until a good read; a failed or too short one leaves the earlier bytes in place.
    /// </summary>
    private byte[] cloudLoadedData = [];

    public static GPGController? Me { get; private set; }

    public bool Authenticated { get; private set; }
    public bool Initialized { get; private set; }
    public bool cancelledByUser { get; private set; }
    public bool avatarLoaded { get; private set; }
    public bool cloudDataInitialized { get; private set; }

    public Sprite? Avatar => ShowsOwnPicture ? userImage : DefaultAvatar;
    public Sprite? ProfileAvatar => ShowsOwnPicture ? userImage : DefaultProfileAvatar;
    public string UserName => Authenticated ? service.LocalUserName : DefaultUserName;

    /// <summary>
    /// Each read writes a warning to the log, whether there is data or not, and hands out the
    /// stored array itself, so changing its contents changes the copy kept here.
    /// </summary>
    public byte[] CloudData
    {
        get
        {
            Log.Warning(
                cloudLoadedData.Length > 0 ? $"{LogPrefix}returning cloud data" : $"{LogPrefix}no cloud data available"
            );
            return cloudLoadedData;
        }
    }

    /// <summary>
    /// Checked at each read, so the default picture returns when the network or the sign-in is
    /// lost, even though userImage is still held.
    /// </summary>
    private bool ShowsOwnPicture => userImage is not null && Authenticated && service.HasNetwork;

    public void Initialize()
    {
        service.Activate();
        AuthenticateUser();
    }

    public void AuthenticateUser() => service.SignIn(mayPrompt: true, SignedIn);

    /// <summary>
    /// A signed-in player has to wait for the cloud load to end; one who is not signed in is ready
    /// once SignedIn has set cancelledByUser.
    /// </summary>
    public bool IsReadyToUse() => Initialized && (Authenticated ? cloudDataInitialized : cancelledByUser);

    public void LoadPlayerAvatar()
    {
        avatarLoaded = false;
        if (!Authenticated)
        {
            Log.Warning($"{LogPrefix}couldn't load user avatar");
            return;
        }
        StartRoutine(WaitForAvatar());
    }

    public void TryLoadFromCloud()
    {
        // Cleared first, so a reload makes IsReadyToUse false again for a signed-in player until
        // the load ends.
        cloudDataInitialized = false;
        if (!Authenticated)
        {
            Log.Info($"{LogPrefix}loading from cloud aborted due to failed user authentication.");
            return;
        }
        if (!service.HasSavedGameClient)
        {
            Log.Warning($"{LogPrefix}the user is not signed in correctly, so the saved game cannot be loaded.");
            return;
        }
        service.Open(FILE_NAME, OpenedForLoad);
    }

    public void TrySaveToCloud(string filePath)
    {
        if (!Authenticated)
        {
            Log.Info($"{LogPrefix}saving to cloud aborted due to failed user authentication.");
            return;
        }
        service.Open(
            FILE_NAME,
            (opened, savedGame) =>
            {
                if (!opened || savedGame is null)
                {
                    Log.Warning($"{LogPrefix}request to save game to cloud failed.");
                    return;
                }
                // The file is read only after the saved game is open, so the bytes sent are those
                // on disk at that moment, not at the call to TrySaveToCloud.
                if (ReadSave(filePath) is not { } bytes)
                    return;
                var description = $"{LogPrefix}Saved game at {Time.UtcNow}";
                // The service settles conflicts by the longest play time, so this figure decides
                // which copy survives; without PlayerStats it is 0.
                var played = TimeSpan.FromSeconds(PlayerStats.Me.IfExists()?.TotalPlaytime ?? 0);
                service.Commit(savedGame, played, description, bytes, Committed);
            }
        );
    }

    public void DebugGpgStatus() =>
        Log.Info(
            $"Initialized? {Initialized}\nAuthenticated? {Authenticated}\nCloud data initialized? {cloudDataInitialized}\nCancelled by user? {cancelledByUser}"
        );

    protected override void OnCreate()
    {
        // The first controller stays in Me while it exists; a later one does not replace it.
        if (!Me.Exists())
            Me = this;
    }

    protected override void OnStart() => Initialize();

    private void SignedIn(string status)
    {
        if (status == "Success")
        {
            Log.Info($"{LogPrefix}user successfuly authenticated.");
            // Has to be set before the two calls below, because both return early for a player who
            // is not authenticated.
            Authenticated = true;
            LoadPlayerAvatar();
            TryLoadFromCloud();
            Initialized = true;
            return;
        }
        // Any status but Success ends here, and a plain failure also sets cancelledByUser, since
        // IsReadyToUse needs that flag to let the game go on without a sign-in.
        Log.Warning(
            status == "Failed"
                ? $"{LogPrefix}user authentication failed."
                : $"{LogPrefix}user not authenticated, returned with status: {status}"
        );
        (cancelledByUser, Authenticated, Initialized) = (true, false, true);
    }

    private IEnumerator<Wait> WaitForAvatar()
    {
        // Looks again once a frame; avatarLoaded stays false until the picture is there.
        while (service.LocalUserImage is null)
            yield return Wait.Frame;
        userImage = new Sprite(service.LocalUserImage, "Avatar");
        avatarLoaded = true;
        yield return Wait.Frame;
    }

    private void OpenedForLoad(bool opened, object? savedGame)
    {
        cloudDataInitialized = false;
        if (!opened || savedGame is null)
        {
            Log.Warning($"{LogPrefix}loading from cloud failed during opening save file");
            // Marks the attempt as over, not as successful, so a failed open does not hold up
            // IsReadyToUse.
            cloudDataInitialized = true;
            return;
        }
        service.Read(savedGame, ReadFromCloud);
    }

    /// <summary>
    /// Keeps the bytes only when the read succeeded and they reach SmallestCloudSave: 100 bytes are
    /// kept, 99 are logged and dropped. All three outcomes end the load.
    /// </summary>
    private void ReadFromCloud(bool read, byte[] bytes)
    {
        if (!read)
            Log.Warning($"{LogPrefix}loading from cloud failed during reading save file");
        else if (bytes.Length >= SmallestCloudSave)
        {
            Log.Info($"{LogPrefix}succesfully loaded save from cloud");
            cloudLoadedData = bytes;
        }
        else
            Log.Info($"{LogPrefix}cloud data not yet created or corrupted.");
        cloudDataInitialized = true;
    }

    /// <summary>The save's bytes, or none, with a warning, when it cannot be read: the cloud copy then stays as it was.</summary>
    private static byte[]? ReadSave(string filePath)
    {
        // File failures and a bad path argument become null, which makes TrySaveToCloud leave
        // without a commit; other exceptions pass on to the caller.
        try
        {
            return File.ReadAllBytes(filePath);
        }
        catch (Exception problem) when (SafeFile.IsFileFailure(problem) || problem is ArgumentException)
        {
            Log.Warning(
                $"{LogPrefix}the save file could not be read, so nothing was sent to the cloud: {problem.Message}"
            );
            return null;
        }
    }

    private void Committed(bool committed)
    {
        if (committed)
            Log.Info($"{LogPrefix}successfuly sent save file to cloud.");
        else
            Log.Warning($"{LogPrefix}sending save file to cloud failed.");
    }
}
