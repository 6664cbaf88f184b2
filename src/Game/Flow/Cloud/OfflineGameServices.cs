/*
 * Answers requests at once, inside the call itself: callbacks receive an empty list or null
 * together with one shared error text, and a deletion does nothing. A caller must therefore be
 * ready for its callback before the call returns.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>The desktop has no player account: signing in fails at once, so that loading goes on.</summary>
public sealed class OfflineGameServices : IGameServices
{
    private const string NotSignedIn = "Not signed in.";

    /// <summary>
    /// Initialize raises this synchronously, so a handler has to subscribe before that call.
    /// </summary>
    public event Action? SignInFailed;

    /// <summary>
    /// Handlers are dropped, since signing in cannot succeed here.
    /// </summary>
    public event Action? SignedIn
    {
        add { }
        remove { }
    }

    public string UserName => "";

    public Texture? UserImage => null;

    public void Initialize() => SignInFailed?.Invoke();

    public void FetchAll(Action<IReadOnlyList<ISavedGame>, string?> onDone) => onDone([], NotSignedIn);

    public void Open(string name, Action<ISavedGame?, string?> onDone) => onDone(null, NotSignedIn);

    public void Read(ISavedGame game, Action<byte[]?, string?> onDone) => onDone(null, NotSignedIn);

    public void Write(ISavedGame game, byte[] data, string description, TimeSpan played, Action<string?> onDone) =>
        onDone(NotSignedIn);

    public void Delete(ISavedGame game) { }
}
