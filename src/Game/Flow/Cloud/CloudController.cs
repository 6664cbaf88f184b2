/*
 * Puts one controller in charge of the cloud account: the first one created takes Me, listens for
 * the platform's answers and starts the sign-in. Success loads the retry settings and avatar and
 * starts Fetch, whose outcome ends up in mSavedGame and cloudLoadedData. IsReadyToUse tells when
 * CloudData can be read, and TrySaveToCloud uploads a local file once mSavedGame and
 * cloudDataInitialized are both set.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Flow;

/// <summary>Signs the player in and mirrors the data part of the progress save in the platform's store.</summary>
public sealed partial class CloudController : Behaviour
{
    private const string FILE_NAME = "VirozezArureDida";
    private const float FirstFetchDelay = 0.1f;

    public static CloudController Me { get; private set; } = null!;

    /// <summary>The platform to use; a host that has one sets it before the kitchen loads.</summary>
    public static IGameServices? Platform { get; set; }

    public static event Action? OnAvatarChanged;

    public Sprite? DefaultAvatar;
    public Sprite? DefaultProfileAvatar;

    private IGameServices services = null!;
    private ISavedGame? mSavedGame;
    private Sprite? userImage;
    private byte[]? cloudLoadedData;
    private bool cloudDataInitialized;
    private bool firstFetchPassed;
    private bool preventPopup = true;

    public bool Authenticated { get; private set; }

    /// <summary>Signing in has either succeeded or failed.</summary>
    public bool Initialized { get; private set; }

    public string UserName => Authenticated ? services.UserName : "MASTER CHEF";

    public Sprite? Avatar => (Authenticated ? userImage : null) ?? DefaultAvatar;

    public Sprite? ProfileAvatar => (Authenticated ? userImage : null) ?? DefaultProfileAvatar;

    /// <summary>The downloaded copy. Once the game has started without one, a copy found later is offered, not taken.</summary>
    public byte[]? CloudData
    {
        get
        {
            // Reading has a side effect: finding nothing lets CompareFetchedGames offer a later
            // copy, while finding one keeps the popup away. Don't read this merely to inspect it,
            // as in a log line.
            preventPopup = cloudLoadedData is not null;
            return cloudLoadedData;
        }
    }

    protected override void OnCreate()
    {
        // Set before the early return because OnDestroy uses services on a surplus controller too;
        // there, removing handlers that were not added does nothing.
        services = Platform ?? new OfflineGameServices();
        if (Me.Exists())
            return;
        Me = this;
        services.SignedIn += OnSignedIn;
        services.SignInFailed += OnSignInFailed;
        Initialize();
    }

    protected override void OnDestroy()
    {
        services.SignedIn -= OnSignedIn;
        services.SignInFailed -= OnSignInFailed;
    }

    public void Initialize() => services.Initialize();

    /// <summary>
    /// A failed sign-in is ready at once. A signed-in player waits until a fetch has come back
    /// empty or failed, or until a game has been accepted or opened.
    /// </summary>
    public bool IsReadyToUse() => Initialized && (!Authenticated || firstFetchPassed || cloudDataInitialized);

    public void LoadPlayerAvatar()
    {
        if (Authenticated)
            StartRoutine(WaitForAvatar());
        else
            Log.Warning("There is no avatar to load while nobody is signed in.");
    }

    /// <summary>Opens a new saved game for this device to upload into.</summary>
    public void TryLoadFromCloud()
    {
        cloudDataInitialized = false;
        if (!Authenticated)
        {
            Log.Info("SavedGames - loading from cloud aborted due to failed user authentication.");
            return;
        }
        // The millisecond count gives each call a new name, so that Open creates a game: calls 5
        // seconds apart get numbers 5000 apart.
        long milliseconds = (long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        services.Open(FILE_NAME + milliseconds, AdoptNewGame);
    }

    public void TrySaveToCloud(string filePath)
    {
        if (!Authenticated || !cloudDataInitialized || mSavedGame is null)
            return;
        services.Open(
            mSavedGame.Name,
            (game, error) =>
            {
                // The file is read only after the game has opened, so it must still exist then,
                // and the upload carries what it holds at that moment.
                if (!Failed("SavedGames - can't open for save ", error))
                    Upload(game!, File.ReadAllBytes(filePath));
            }
        );
    }

    /// <summary>
    /// True means failure, already logged, so callers test and report in one step: the error
    /// "timeout" is logged joined to the message, while null or empty text gives false.
    /// </summary>
    private static bool Failed(string message, string? error)
    {
        if (string.IsNullOrEmpty(error))
            return false;
        Log.Warning(message + error);
        return true;
    }

    private static void MarkAsKnown(ISavedGame game) => Prefs.SetBool(game.Name, true);

    private void OnSignedIn()
    {
        // A repeated signal must not start a second chain of fetches.
        if (Authenticated)
            return;
        Authenticated = true;
        var remote = RemoteValues.Source!;
        fetchingAttemptsAllowed = remote.GetRemoteValueInt("ios_cloud_fetch_attempts");
        fetchingDelay = remote.GetRemoteValueFloat("ios_cloud_fetch_delay");
        LoadPlayerAvatar();
        StartRoutine(Fetch(FirstFetchDelay));
        Initialized = true;
    }

    private void OnSignInFailed()
    {
        Authenticated = false;
        Initialized = true;
    }

    private IEnumerator<Wait> WaitForAvatar()
    {
        while (services.UserImage is null)
            yield return Wait.Frame;
        userImage = new Sprite(services.UserImage);
        OnAvatarChanged?.Invoke();
    }

    private void AdoptNewGame(ISavedGame? game, string? openError)
    {
        if (Failed("SavedGames - can't open ", openError))
        {
            // Set on failure too, so that IsReadyToUse does not wait for a game that will not
            // come; mSavedGame stays as it was.
            cloudDataInitialized = true;
            return;
        }
        mSavedGame = game!;
        MarkAsKnown(mSavedGame);
        services.Read(
            mSavedGame,
            (bytes, error) =>
            {
                // A game just created holds too few bytes to count as progress, so cloudLoadedData
                // then keeps its earlier value.
                if (!Failed("SavedGames - can't read ", error) && bytes is { Length: >= CloudCopy.MinimumSize })
                    cloudLoadedData = bytes;
                cloudDataInitialized = true;
            }
        );
    }

    private void Upload(ISavedGame game, byte[] bytes)
    {
        MarkAsKnown(game);
        if (!game.IsOpen)
        {
            Log.Warning("You must open the saved game before writing to it.");
            return;
        }
        // The playtime is passed in seconds, so 5400 is recorded as an hour and a half.
        services.Write(
            game,
            bytes,
            $"Saved at {Time.UtcNow:u}",
            TimeSpan.FromSeconds(PlayerStats.Me.TotalPlaytime),
            error => Failed("Writing saved game data failed with error: ", error)
        );
    }
}
