/*
 * Splits saving into requests that return nothing and events that carry the outcome, so a caller
 * subscribes before it asks. SaveGameRoutine is the exception: it hands back a routine that the
 * caller has to run.
 */
namespace Brindlemoor.Game.Services;

/// <summary>Saves kept with the platform.</summary>
public interface IGameSavesInterface : IGamingPlatformSystem
{
    event Action<string>? ErrorCallback;
    event Action? CreateNewGameSaveRequest;
    event Action<List<GameSaveDescription>>? GameSavesDescriptionsLoaded;
    event Action<GameSave>? LoadGameSaveResult;
    event Action<bool, string>? DeleteGameSaveResult;
    event Action<bool, string>? SaveGameResult;

    bool Initialized { get; }

    void RequestForGameSavesDescriptions();
    void SaveGame(GameSave gameSave);
    void LoadGame(string title);
    void DeleteSavedGame(string title);
    void ShowNativeGameSavesUi(int savesCount);
    IEnumerator<Wait> SaveGameRoutine(GameSave gameSave);
}
