/*
 * Answers each request at once, inside the call itself, so a caller's callback has already run
 * when SignIn, Open, Read or Commit returns. No state is kept between calls.
 */
namespace Brindlemoor.Game.Services;

/// <summary>The desktop's answer: it has no game-services platform, so every sign-in is declined.</summary>
public sealed class NoPlayGames : IPlayGamesService
{
    public const string Unavailable = "NotAvailableOnThisDevice";

    public string LocalUserName => "";
    public Texture? LocalUserImage => null;
    public bool HasNetwork => false;
    public bool HasSavedGameClient => false;

    public void Activate() { }

    public void SignIn(bool mayPrompt, Action<string> answered) => answered(Unavailable);

    public void Open(string name, Action<bool, object?> opened) => opened(false, null);

    /// <summary>
    /// A failed read hands over an empty array, not null, so the callback can take its length
    /// without a check.
    /// </summary>
    public void Read(object savedGame, Action<bool, byte[]> read) => read(false, []);

    public void Commit(
        object savedGame,
        TimeSpan playedTime,
        string description,
        byte[] bytes,
        Action<bool> committed
    ) => committed(false);
}
