namespace Brindlemoor.Game.Mobile;

/// <summary>The page between two countings that tells the player of the level just reached.</summary>
public sealed class HVS2_NewLevel : HalvaneSummaryItem
{
    public Label LevelNumberText = null!;

    private Action? onCloseWindow;

    public void ShowNewLevel(int levelNumber, Action windowClosed)
    {
        onCloseWindow = windowClosed;
        LevelNumberText.Text = $"{levelNumber}";
        Show();
    }

    public void Button_CloseWindow()
    {
        var closed = onCloseWindow;
        onCloseWindow = null;
        closed?.Invoke();
        Hide();
    }
}
