using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The reviews on the computer: the published ones, newest first, of guests or of critics and of a band of stars, with
/// a summary of each kind.
/// </summary>
public sealed class ScreenGUISocial : ScreenGUIWindowBase
{
    public const int MostStars = 10;

    /// <summary>Black and bold for the chosen filter, grey for the others.</summary>
    private static readonly Color ChosenFilter = new(0, 0, 0, 1);
    private static readonly Color OtherFilter = new(0.3f, 0.3f, 0.3f, 1);

    public ScreenGUIReview reviewTemplate = null!;

    [NotCloned]
    public List<ScreenGUIReview> rows = [];
    public Scrollbar scrollbar = null!;
    public SceneObject reviewsPanel = null!;
    public Image restaurantLogo = null!;
    public Button[] reviewsSelectionButtons = [];
    public ScreenGUIMetacritic metacriticPanel = null!;

    /// <summary>Shown while the filter finds no review.</summary>
    public SceneObject? emptyText;

    [NotCloned]
    public int lastMinStars;

    [NotCloned]
    public int lastMaxStars = MostStars;

    /// <summary>Whether the list shows the critics' reviews or the guests'.</summary>
    [NotCloned]
    public bool lastCritics;

    public override void Show()
    {
        base.Show();
        ShowAll(false);
        SelectButton(reviewsSelectionButtons.FirstOrDefault());
        metacriticPanel.Refresh();
    }

    public void ShowAll(bool critics) => ShowReviews(0, MostStars, critics);

    public void ShowPositive() => ShowReviews(5, MostStars, true);

    public void ShowNegative() => ShowReviews(0, 4, true);

    public void ShowWithStars(ScreenGUIScoreBarButtonParams band)
    {
        if (band.stars is >= 1 and <= 5)
            ShowReviews(band.stars == 1 ? 0 : band.stars * 2 - 1, band.stars * 2, band.critics);
    }

    /// <summary>
    /// After an order has ended: the list shows what it showed, with the new reviews. Both summaries are brought up
    /// to date too.
    /// </summary>
    public void Refresh()
    {
        float scrolled = scrollbar.Value;
        ShowReviews(lastMinStars, lastMaxStars, lastCritics);
        metacriticPanel.Refresh();
        scrollbar.Value = scrolled;
    }

    public static List<RecipeHistory> Listed(int minStars, int maxStars, bool critics) =>
        PlayerStats
            .Me.recipesHistory.Where(record =>
                record.Published
                && record.stars >= minStars
                && record.stars <= maxStars
                && record.scoredByCritic == critics
            )
            .Reverse()
            .ToList();

    public void ShowReviews(int minStars, int maxStars, bool critics)
    {
        var records = Listed(minStars, maxStars, critics);
        List<ScreenGUIReview> spawned = [];
        List<ScreenGUIReview> gone = [];
        for (int p = 0; p < Math.Max(rows.Count, records.Count); p++)
        {
            if (p >= rows.Count)
                spawned.Add(SpawnReview(records[p]));
            else if (p < records.Count)
                rows[p].SetData(records[p]);
            else
            {
                rows[p].SceneObject.Destroy();
                gone.Add(rows[p]);
            }
        }
        rows.RemoveAll(gone.Contains);
        rows.AddRange(spawned);
        (lastMinStars, lastMaxStars, lastCritics) = (minStars, maxStars, critics);
        emptyText.IfExists()?.SetActive(records.Count == 0);
        restaurantLogo.Sprite = ScreenGUI.Me.IfExists()?.restaurantLogo;
    }

    public void SelectButton(Button? chosen)
    {
        foreach (var button in reviewsSelectionButtons)
        {
            if (button.GetInChildren<Label>() is not { } text)
                continue;
            bool isChosen = button == chosen;
            text.Color = isChosen ? ChosenFilter : OtherFilter;
            text.Weight = isChosen ? FontWeight.Bold : FontWeight.Medium;
        }
    }

    public ScreenGUIReview SpawnReview(RecipeHistory record)
    {
        var row = reviewTemplate.Clone();
        row.Transform.SetParent(reviewsPanel.Transform, keepWorldPose: false);
        row.SceneObject.SetActive(true);
        row.SetData(record);
        return row;
    }
}
