namespace Brindlemoor.Game.Flow;

/// <summary>The pop-ups through which saving and loading tell the player of an error, or ask which save to keep.</summary>
public interface ISavePopUps
{
    void ShowError(string text);

    void Ask(string question, string yes, string no, Action onYes, Action onNo);
}

/// <summary>The settings window of the touch screens, which applies what is stored when a game starts.</summary>
public interface IStoredSettings
{
    void LoadAndApplySettings();
}
