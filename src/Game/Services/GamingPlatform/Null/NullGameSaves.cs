/*
 * Accepts the calls of the saves interface and does nothing with them, so the game can run without
 * a platform. The events drop their handlers, so code that waits for a loaded save or a save
 * result gets no answer from here.
 */
namespace Brindlemoor.Game.Services;

/// <summary>Online saves that keep nothing and never claim to have.</summary>
public sealed class NullGameSaves : IGameSavesInterface
{
    public event Action<string>? ErrorCallback
    {
        add { }
        remove { }
    }
    public event Action? CreateNewGameSaveRequest
    {
        add { }
        remove { }
    }
    public event Action<List<GameSaveDescription>>? GameSavesDescriptionsLoaded
    {
        add { }
        remove { }
    }
    public event Action<GameSave>? LoadGameSaveResult
    {
        add { }
        remove { }
    }
    public event Action<bool, string>? DeleteGameSaveResult
    {
        add { }
        remove { }
    }
    public event Action<bool, string>? SaveGameResult
    {
        add { }
        remove { }
    }

    /// <summary>
    /// False until Initialize is called on this very instance.
    /// </summary>
    public bool Initialized { get; private set; }

    public void Initialize() => Initialized = true;

    public void RequestForGameSavesDescriptions() { }

    public void SaveGame(GameSave gameSave) { }

    public void LoadGame(string title) { }

    public void DeleteSavedGame(string title) { }

    public void ShowNativeGameSavesUi(int savesCount) { }

    public IEnumerator<Wait> SaveGameRoutine(GameSave gameSave)
    {
        // Makes the method an iterator that ends at its first step, so the caller gets an empty
        // routine to run and not null.
        yield break;
    }
}
