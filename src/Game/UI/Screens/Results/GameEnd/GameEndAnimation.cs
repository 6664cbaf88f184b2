using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The closing screen of a player who has beaten the game: a header and a sheet slide in, five stars punch in, the
/// figures of the career fade in line by line, and each contest's award shows with the best medal won at it. It runs
/// on real time over a paused game, and the player may keep cooking or go back to the menu.
/// </summary>
public sealed class GameEndAnimation : GUIGenericWindow
{
    private const float Bounce = 20;
    private const float DimAlpha = 0.3f;

    private static GameEndAnimation? me;

    public Transform header = null!;
    public Transform headerHidden = null!;
    public Transform headerVisible = null!;
    public Transform background = null!;
    public Transform backgroundHidden = null!;
    public Transform backgroundVisible = null!;
    public Image dim = null!;
    public Transform starsHeader = null!;
    public Transform starsHidden = null!;
    public Transform starsVisible = null!;
    public List<EndGameStar> stars = [];
    public List<CanvasGroup> lines = [];
    public List<GameEndAward> awards = [];
    public Transform buttons = null!;
    public Transform buttonsHidden = null!;
    public Transform buttonsVisible = null!;
    public Label daysPassed = null!;
    public Label moneyEarned = null!;
    public Label ordersCompleted = null!;
    public Label averageScore = null!;
    public Label recipesOwned = null!;

    private bool pausedTime;

    /// <summary>The closing screen of the kitchen, which says so when it is made.</summary>
    public static GameEndAnimation? Me => me.IfExists();

    /// <summary>One star of the row over the sheet.</summary>
    public sealed class EndGameStar
    {
        public Transform star = null!;
        public Image normal = null!;
        public Image highlight = null!;
        public Image blur = null!;
    }

    /// <summary>Shows the screen with the career's figures and plays it from the start.</summary>
    /// <param name="dayClosed">
    /// The day just played has been closed already, as at the end of an evening: the day count has moved on to the next
    /// morning, which is not yet a day in business.
    /// </param>
    public void Appear(bool dayClosed = false)
    {
        SetData(dayClosed);
        OpenWindow();
        if (!GameManager.Paused)
        {
            GameManager.Me.PauseTime();
            pausedTime = true;
        }
        var routines = CoroutineManager.Me;
        routines.StartCoroutine(ShowWindow());
        routines.StartCoroutine(ShowStars());
        routines.StartCoroutine(ShowTextLines());
        routines.StartCoroutine(ShowAwards());
    }

    public void SetData(bool dayClosed = false)
    {
        var stats = PlayerStats.Me;
        daysPassed.Text = $"{stats.DayNum + (dayClosed ? 0 : 1)}";
        moneyEarned.Text = $"{stats.Cash:G7}";
        ordersCompleted.Text = $"{stats.TotalMealsServed}";
        averageScore.Text = $"{stats.GetAverageRecipeStars() * 0.5f:F1}";
        recipesOwned.Text = $"{RecipesManager.Me.knownRecipes.Count}";
    }

    public void PunchStar(int index, float scale1, float scale2)
    {
        var star = stars[index];
        Frames.Swell(star.star, 0.4828f, scale1, scale2, Frames.Of(6));
        Frames.Fade(star.normal, 1, Frames.Of(6));
        Frames.Flash(star.blur, Frames.Of(6), Frames.Of(6));
        Frames.Flash(star.highlight, Frames.Of(6), Frames.Of(6));
    }

    public void Hide()
    {
        if (IsActive)
            CloseWindow();
        SceneObject.SetActive(false);
    }

    /// <summary>Back to the kitchen, to go on cooking.</summary>
    public void ContinueGame() => Hide();

    /// <summary>Back to the main menu, where the player can start again or leave.</summary>
    public void BackToMenu()
    {
        Hide();
        GUIKitchen.Me.IfExists()?.MainToolbar.IfExists()?.ShowMainMenu();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (pausedTime && !MenuModes.MainMenuIsShown)
            GameManager.Me.UnpauseTime();
        pausedTime = false;
    }

    protected override void OnCreate()
    {
        me = this;
        SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> ShowWindow()
    {
        float t0 = Time.UnscaledNow;
        header.LocalPosition = headerHidden.LocalPosition;
        background.LocalPosition = backgroundHidden.LocalPosition;
        buttons.LocalPosition = buttonsHidden.LocalPosition;
        Frames.SetAlpha(dim, 0);
        Frames.Fade(dim, DimAlpha, Frames.Of(20));

        yield return Frames.At(t0, 1);
        var top = headerVisible.LocalPosition;
        Frames
            .Move(header, top, Frames.Of(8))
            .OnComplete(() =>
                Frames
                    .Move(header, top + new Vector3(0, Bounce, 0), Frames.Of(6))
                    .OnComplete(() => Frames.Move(header, top, Frames.Of(5)))
            );
        yield return Frames.At(t0, Frames.Of(38));
        Frames.Move(background, backgroundVisible.LocalPosition, Frames.Of(11));
        yield return Frames.At(t0, Frames.Of(388));
        Frames.Move(buttons, buttonsVisible.LocalPosition, Frames.Of(11));
    }

    private IEnumerator<Wait> ShowStars()
    {
        float t0 = Time.UnscaledNow;
        starsHeader.LocalPosition = starsHidden.LocalPosition;
        foreach (var star in stars)
        {
            star.star.LocalScale = new Vector3(0, 0, 1);
            foreach (var image in (Image[])[star.normal, star.highlight, star.blur])
                Frames.SetAlpha(image, 0);
        }
        yield return Frames.At(t0, Frames.Of(49));
        Frames.Move(starsHeader, starsVisible.LocalPosition, Frames.Of(10));
        (float At, float Scale1, float Scale2)[] punches =
        [
            (59, 1.069f, 0.9656f),
            (65, 1.069f, 1.069f),
            (71, 1.1724f, 1.1207f),
            (77, 1.069f, 1.069f),
            (83, 1.069f, 0.9656f),
        ];
        for (int i = 0; i < Math.Min(punches.Length, stars.Count); i++)
        {
            yield return Frames.At(t0, Frames.Of(punches[i].At));
            PunchStar(i, punches[i].Scale1, punches[i].Scale2);
        }
    }

    private IEnumerator<Wait> ShowTextLines()
    {
        float t0 = Time.UnscaledNow;
        foreach (var line in lines)
            line.Alpha = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            yield return Frames.At(t0, Frames.Of(101 + 9 * i));
            lines[i].TweenAlpha(1, 0.3f).Unscaled().Targeting(lines[i]);
        }
    }

    private IEnumerator<Wait> ShowAwards()
    {
        float t0 = Time.UnscaledNow;
        foreach (var award in awards)
            award.Hide();
        yield return Frames.At(t0, Frames.Of(195));
        foreach (var award in awards)
            award.AnimateBackground();
        var prizes = EventsManager.Me.IfExists()?.GetEventsPrizes() ?? [];
        for (int i = 0; i < awards.Count; i++)
        {
            yield return Frames.At(t0, Frames.Of(226 + 20 * i));
            var award = awards[i];
            bool won = prizes.TryGetValue(award.ID, out var prize);
            CoroutineManager.Me.StartCoroutine(award.Animate(won, won ? (int)prize + 1 : 0));
        }
    }
}
