using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The end of an order laid out as a chain of pages: experience, the guest's rating, the reward. It is opened only by
/// a direct call with the order to show.
/// </summary>
public sealed class HalvaneSummaryV2 : GUIGenericWindow
{
    private const int TutorialRecipe = 1079;

    public HalvaneSummaryItem FirstWindow = null!;
    public int PremiumCost;

    /// <summary>The order shown; the window does not own it.</summary>
    public RecipeHistory? RecipeHistory { get; private set; }

    private bool pausedTime;

    [Reserved]
    public void OpenWindow(RecipeHistory rh)
    {
        RecipeHistory = rh;
        pausedTime |= !GameManager.Paused;
        GameManager.Me.PauseTime();
        if (!FirstPlay.Me.FirstPlayFinished && rh.ID == TutorialRecipe)
            rh.tasteScore = 1;
        else
            rh.tasteScore = AdjustTasteScoreByLevel(rh.tasteScore, PlayerStats.Me.GetLevel());
        OpenWindow();
        FirstWindow.Show();
    }

    /// <summary>The game stopped for the pages goes on when they close, unless the main menu shows.</summary>
    public override void CloseWindow()
    {
        base.CloseWindow();
        if (pausedTime && !MenuModes.MainMenuIsShown)
            GameManager.Me.UnpauseTime();
        pausedTime = false;
    }

    /// <summary>This form has no page for an order whose time ran out.</summary>
    [Reserved]
    public void OpenFailedWindow(Recipe r) { }

    // This form rewards the score as it stands.
    private static float AdjustTasteScoreByLevel(float score, int level)
    {
        Log.Info($"AdjustTasteScoreByLevel {score} level: {level}");
        return score;
    }
}
