/*
 * Turns a list of reviews into one average on a scale of five and draws each part of the summary
 * from it. SetScore is the entry point: an empty list goes to SetScoreZero, any other is averaged
 * and passed to the setters for ring, verdict, stars and bars. Grade ranks the average for both
 * the ring's colours and the verdict, so the two agree.
 */
using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A summary of reviews: the average out of five in a ring, stars, a verdict, and a bar for each band.</summary>
public sealed class ScreenGUISocialScore : Behaviour
{
    public const int Bands = 5;

    public Label averageScoreText = null!;
    public Label summaryText = null!;
    public Image scoreBg = null!;
    public Image scoreFill = null!;
    public Image starsMask = null!;

    /// <summary>Low, middle and high.</summary>
    public Color[] bgColors = [];
    public Color[] fillColors = [];
    public Color greyBgColor;
    public ScreenGUIScoreBar[] scoreBars = [];

    /// <summary>
    /// Keyed by the words that Verdict returns; a verdict without an entry here would make
    /// SetSummary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> reviews = new Dictionary<string, string>
    {
        ["positive"] = "res_social_reviews_summary_positive",
        ["mixed"] = "res_social_reviews_summary_mixed",
        ["negative"] = "res_social_reviews_summary_negative",
    };

    /// <summary>The lowest positive average, and the lowest mixed one.</summary>
    public float[] scoreRange = [4, 2.5f];

    public void SetScore(IReadOnlyList<RecipeHistory> records)
    {
        if (records.Count == 0)
        {
            SetScoreZero();
            return;
        }
        // Records hold half-stars, so 7 and 9 become 3.5 and 4.5 and average 4. The label rounds
        // but the grade does not: 3.96 reads "4.0" and still ranks as mixed.
        float average = records.Sum(record => record.stars * 0.5f) / records.Count;
        averageScoreText.Text = average.ToString("F1", CultureInfo.InvariantCulture);
        ChangeCircleSprites(average);
        AnimateCircleFill(average);
        SetSummary(average, records.Count);
        SetStars(average);
        SetScoreBars(records);
    }

    public void SetScoreZero()
    {
        averageScoreText.Text = "0.0";
        // The fill's colour is left alone, since the ring is emptied next.
        scoreBg.Color = greyBgColor;
        AnimateCircleFill(0);
        SetSummary(0, 0);
        SetStars(0);
        SetScoreBars([]);
    }

    /// <summary>
    /// Both limits are inclusive and the higher must come first: with 4 and 2.5, an average of 4
    /// gives 2, 2.5 gives 1 and 2.4 gives 0. The result is also the index into the colour arrays.
    /// </summary>
    public static int Grade(float average, float[] range) =>
        average >= range[0] ? 2
        : average >= range[1] ? 1
        : 0;

    public void ChangeCircleSprites(float average)
    {
        int grade = Grade(average, scoreRange);
        scoreBg.Color = bgColors.ElementAtOrDefault(grade);
        scoreFill.Color = fillColors.ElementAtOrDefault(grade);
    }

    /// <summary>A full ring takes a second.</summary>
    public void AnimateCircleFill(float average)
    {
        float target = Math.Clamp(average / 5, 0, 1);
        // An earlier tween still running would go on writing the fill, so it is stopped before the
        // reset.
        Tween.KillAll(scoreFill);
        scoreFill.FillAmount = 0;
        if (target > 0)
            Tween
                .To(() => scoreFill.FillAmount, fill => scoreFill.FillAmount = fill, target, target)
                .Targeting(scoreFill)
                .Unscaled();
    }

    public static string Verdict(float average, float[] range) =>
        Grade(average, range) switch
        {
            2 => "positive",
            1 => "mixed",
            _ => "negative",
        };

    /// <summary>
    /// Each capital X in the localized text is replaced by the count, so translations must keep
    /// that letter for the number alone.
    /// </summary>
    public void SetSummary(float average, int count) =>
        summaryText.Text = Localization
            .Get(reviews[Verdict(average, scoreRange)])
            .Replace("X", count.ToString(CultureInfo.InvariantCulture));

    public void SetStars(float average) => starsMask.FillAmount = Math.Clamp(average / 5, 0, 1);

    /// <summary>0 to 2 half-stars are the first band, 3 to 4 the second, and so on to 9 and 10.</summary>
    public static int Band(int stars) => Math.Clamp((stars - 1) / 2, 0, Bands - 1);

    public void SetScoreBars(IReadOnlyList<RecipeHistory> records)
    {
        for (int band = 0; band < scoreBars.Length; band++)
        {
            int count = records.Count(record => Band(record.stars) == band);
            // The bar's share is of all reviews, not of the fullest band: 3 out of 12 gives 0.25.
            scoreBars[band].SetReviewsValue(count, Math.Max(records.Count, 1));
        }
    }
}
