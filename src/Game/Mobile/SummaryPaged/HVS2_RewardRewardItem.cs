using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>One offer of the reward page: its cooking points and the button that takes them.</summary>
public sealed class HVS2_RewardRewardItem : Behaviour
{
    public Label CpValueText = null!;
    public SceneObject TakeButton = null!;
    public Label TakeButtonText = null!;

    public Action? OnTakeClicked;

    private Routine? pendingButton;

    /// <param name="buttonShowDelay">Real seconds before the button shows, so that it comes while the game is paused.</param>
    public void Show(int cpValue, Action? onTakeClicked, float buttonShowDelay)
    {
        CpValueText.Text = $"{cpValue}";
        OnTakeClicked = onTakeClicked;
        CoroutineManager.Me.StopCoroutine(pendingButton);
        pendingButton = null;
        if (buttonShowDelay <= 0)
        {
            TakeButton.SetActive(true);
            return;
        }
        TakeButton.SetActive(false);
        pendingButton = CoroutineManager.Me.StartWaitForSecondsRealtime(
            () => TakeButton.SetActive(true),
            buttonShowDelay
        );
    }

    public void Button_Take()
    {
        if (OnTakeClicked is null)
        {
            Log.Error("OnTakeClicked should NOT be null");
            return;
        }
        OnTakeClicked();
    }

    public void SetCustomTakeButtonText(string text) => TakeButtonText.Text = text;
}
