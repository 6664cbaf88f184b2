namespace Brindlemoor.Game.Services;

/// <summary>A phone's game-services platform: sign-in, the player's name and picture, and saved games in its cloud.</summary>
public interface IPlayGamesService
{
    /// <summary>Configures the platform with saved games and the player's e-mail address, and makes it the social one.</summary>
    void Activate();

    /// <summary>Answers with the sign-in's status: "Success", "Failed", or another status's name.</summary>
    void SignIn(bool mayPrompt, Action<string> answered);

    string LocalUserName { get; }

    /// <summary>The player's picture; none until the platform has it.</summary>
    Texture? LocalUserImage { get; }

    bool HasNetwork { get; }

    /// <summary>Whether the saved-game client is there, which needs a proper sign-in.</summary>
    bool HasSavedGameClient { get; }

    /// <summary>Opens a saved game by name, keeping the copy with the longest play time on a conflict.</summary>
    void Open(string name, Action<bool, object?> opened);

    void Read(object savedGame, Action<bool, byte[]> read);

    void Commit(object savedGame, TimeSpan playedTime, string description, byte[] bytes, Action<bool> committed);
}
