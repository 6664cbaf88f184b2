using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The computer's recipes window: the recipes the restaurant knows and those it can buy, a page about each, and the
/// cooking points and fame that buying and upgrading ask for.
/// </summary>
public sealed class ScreenGUIRecipes : ScreenGUIWindowBase
{
    private const float StarsShown = 5;

    /// <summary>Seconds that a refused purchase's word stays beside its button.</summary>
    public const float RefusalSeconds = 3;

    private static ScreenGUIRecipes? me;

    public ScreenGUIRecipesList list = null!;
    public ScreenGUIRecipeInfoWrapper recipeInfo = null!;
    public Label pointsText = null!;
    public Label fameText = null!;
    public Image fameStarsMask = null!;
    public Image fameFillMask = null!;

    /// <summary>The bubble that says why a purchase was refused.</summary>
    public ScreenGUITooltip? refusal;

    [NotCloned]
    public int currentPoints = -1;

    [NotCloned]
    public int currentFame = -1;

    [NotCloned]
    private ulong refusalNumber;

    /// <summary>The window, found among the loaded objects the first time it is asked for.</summary>
    public static ScreenGUIRecipes? Me => me.Exists() ? me : me = Scene.Find<ScreenGUIRecipes>(includeInactive: true);

    public ScreenGUIRecipesList List => list;

    protected override void OnCreate() => me = this;

    /// <summary>Opens on the tab of known recipes, whichever was shown last.</summary>
    public override void Show()
    {
        base.Show();
        recipeInfo.Hide();
        refusal?.Hide();
        list.ShowRecipes(false);
    }

    public void ShowRecipeInfo(Recipe recipe, bool showUpgraded)
    {
        list.Hide();
        refusal?.Hide();
        recipeInfo.Show(recipe, showUpgraded);
    }

    public void BackFromDetails()
    {
        recipeInfo.Hide();
        refusal?.Hide();
        list.ShowRecipes(list.lastListIndicator);
    }

    /// <summary>Tells the player beside a button why it did nothing, for a few seconds.</summary>
    public void ShowRefusal(string reason, Selectable near)
    {
        if (!refusal.Exists())
            return;
        var edge = near.RectTransform.Rect;
        var top = near.RectTransform.TransformPoint(new Vector3(edge.X + edge.Width / 2, edge.Y + edge.Height, 0));
        refusal.Show(ScreenGUITooltip.ArrowPlace.Bottom, reason, top);
        ulong number = ++refusalNumber;
        Invoke(
            () =>
            {
                if (number == refusalNumber)
                    refusal.Hide();
            },
            RefusalSeconds
        );
    }

    protected override void OnUpdate()
    {
        if (
            ScreenGUI.Me.IfExists() is not { IsActive: false }
            && ScreenGUI.BackPressed
            && Player.Me.IfExists()?.HasAbilityForSchool(PlayerActionAbility.RightClickNotebook) != false
        )
        {
            if (recipeInfo.IsActive)
                BackFromDetails();
            else
                Hide();
        }
        var stats = PlayerStats.Me;
        if (stats.GetCookingPoints() != currentPoints)
        {
            currentPoints = stats.GetCookingPoints();
            pointsText.Text = $"{currentPoints}";
        }
        if (stats.fame != currentFame)
        {
            currentFame = stats.fame;
            fameText.Text = $"{currentFame}";
            fameStarsMask.FillAmount = stats.fameLevel / StarsShown;
            fameFillMask.FillAmount = stats.GetNextFameLevelProgress();
        }
    }
}
