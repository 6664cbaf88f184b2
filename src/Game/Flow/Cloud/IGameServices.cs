namespace Brindlemoor.Game.Flow;

/// <summary>A platform's player account and its store of saved games. Every answer comes on the main thread.</summary>
/// <remarks>In each callback, an empty or null error text means success.</remarks>
public interface IGameServices
{
    event Action? SignedIn;
    event Action? SignInFailed;

    string UserName { get; }

    /// <summary>The player's picture, which may arrive some time after the sign-in.</summary>
    Texture? UserImage { get; }

    /// <summary>Starts signing in. Calling it again does no harm.</summary>
    void Initialize();

    void FetchAll(Action<IReadOnlyList<ISavedGame>, string?> onDone);

    /// <summary>Opens a saved game, creating it if the name is new.</summary>
    void Open(string name, Action<ISavedGame?, string?> onDone);

    void Read(ISavedGame game, Action<byte[]?, string?> onDone);

    void Write(ISavedGame game, byte[] data, string description, TimeSpan played, Action<string?> onDone);

    void Delete(ISavedGame game);
}
