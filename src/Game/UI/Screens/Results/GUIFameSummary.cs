/*
 * Shows how an order or a day changed the fame. ShowFame sets the texts and bars, starts
 * FameDeltaTextChangesOverTime beside itself, fades the block in, and then lets MoveFill slide the
 * basic bar from the old progress to the new. The change of fame comes from the caller, but the
 * present fame and level are read from PlayerStats, so the change must be booked before the block
 * is played.
 */
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The fame block of the result screens: the way to the next star, filled from the fame before to the fame now, the
/// change rising off the read-out, and the cooking points earned. Its routines measure real time, so that it plays
/// while the game stands still.
/// </summary>
public sealed class GUIFameSummary : Behaviour
{
    private const float FadeInSeconds = 0.2f;
    private const float OldFameSeconds = 0.3f;
    private const float DeltaRiseSeconds = 2;
    private const float DeltaRise = 50;
    private const float FillPause = 0.9f;
    /// <summary>
    /// In shares of the bar per second: a full bar would take about 1.4 s.
    /// </summary>
    private const float FillSpeed = 0.7f;

    /// <summary>The share of the star row lit at each fame level.</summary>
    public static readonly float[] fillPerLevel =
    [
        0,
        0.086f,
        0.2f,
        0.291f,
        0.4f,
        0.497f,
        0.6f,
        0.704f,
        0.8f,
        0.916f,
        1,
    ];

    public Image fameMask = null!;
    public Image fameProgressBasic = null!;
    public Image fameProgressPlus = null!;
    public Image fameProgressMinus = null!;
    public CanvasGroup famesCanvasGroup = null!;
    public Label fameText = null!;
    public Label fameDeltaText = null!;
    public Label cookingPtsDelta = null!;
    public Label? cookingPtsTotal;
    public Label? cookingPtsSumBasic;
    public Label? cookingPtsSumPremium;
    public Label? afterAdFameDeltaText;
    public Label? afterAdCookingPtsDelta;
    public Color positiveFameColor = NumberTexts.Gain;
    public Color negativeFameColor = NumberTexts.Loss;
    public Color zeroFameColor = NumberTexts.None;

    /// <summary>What the block shows: the change of fame and of cooking points, and the fame before it.</summary>
    public readonly record struct Args(int fameDelta, int pointsDelta, int previousFame);

    private static PlayerStats Stats => PlayerStats.Me;

    public void Reset()
    {
        fameProgressPlus.FillAmount = fameProgressMinus.FillAmount = 0;
        NumberTexts.SetNumberText(cookingPtsDelta, 0);
        NumberTexts.SetNumberText(fameText, 0);
        afterAdFameDeltaText?.Text = "0";
        afterAdCookingPtsDelta?.Text = "0";
    }

    public void HideImmediate() => famesCanvasGroup.Alpha = 0;

    /// <summary>Plays the block for one order and returns the routine that does it.</summary>
    public Routine Show(Recipes.RecipeHistory rh) =>
        StartRoutine(ShowFame(new Args(rh.fameDelta, rh.expDelta, Stats.fame - rh.fameDelta), 0, false, null));

    public IEnumerator<Wait> ShowFame(Args a, float delay, bool afterAdRefresh, PlayerStats.AdRelatedData? afterAdData)
    {
        HideImmediate();
        int delta = a.fameDelta;
        // Fame and level are read before the delay, so a change during it does not reach the bars.
        int newFame = Math.Max(Stats.fame, 0);
        int oldFame = Math.Max(a.previousFame, 0);
        int level = Stats.fameLevel;
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        fameProgressBasic.FillAmount = Stats.GetNextFameLevelProgress(a.previousFame, level);
        bool refreshed = afterAdRefresh && afterAdData is not null;
        NumberTexts.SetNumberText(cookingPtsDelta, refreshed ? afterAdData!.AfterExp : a.pointsDelta);
        cookingPtsSumBasic?.Text = $"{Stats.exp:G7}";
        cookingPtsSumPremium?.Text = $"{Stats.exp + (afterAdData?.DeltaExp ?? 0):G7}";
        // Before any reward is taken, the offer shows what the totals would be: 2 points earned
        // and 4 extra read "[+ 6]".
        if (!afterAdRefresh && afterAdData is not null)
        {
            afterAdCookingPtsDelta?.Text = $"[+ {afterAdData.DeltaExp + a.pointsDelta}]";
            afterAdFameDeltaText?.Text =
                $"[{Stats.GetNextFameLevelProgressString(delta + afterAdData.DeltaFame + oldFame, level)}]";
        }

        // Not waited for: the text plays alongside the bars and may still be running when this
        // routine ends.
        StartRoutine(
            FameDeltaTextChangesOverTime(
                newFame,
                a.previousFame,
                delta,
                level,
                DeltaRiseSeconds,
                afterAdRefresh,
                afterAdData
            )
        );
        // The clamp keeps a level outside the table on its first or last entry.
        fameMask.FillAmount = fillPerLevel[Math.Clamp(level, 0, fillPerLevel.Length - 1)];
        // Both fames are measured within the present level, so after a star is won or lost the old
        // one may lie outside it and is held at the bar's end.
        float newProgress = Progress(newFame, level);
        float oldProgress = Progress(oldFame, level);
        famesCanvasGroup.TweenAlpha(1, FadeInSeconds).Unscaled().Targeting(this);
        // The coloured bar shows the goal at once and the basic bar moves to it later. Going from
        // 0.4 to 0.6 sets plus to 0.6 and basic to 0.4; going from 0.6 to 0.4 sets minus to 0.6
        // and basic to 0.6.
        if (delta < 0)
            (fameProgressPlus.FillAmount, fameProgressBasic.FillAmount, fameProgressMinus.FillAmount) = (
                0,
                oldProgress,
                1 - newProgress
            );
        else
            (fameProgressPlus.FillAmount, fameProgressBasic.FillAmount, fameProgressMinus.FillAmount) = (
                newProgress,
                oldProgress,
                0
            );

        yield return Wait.RealSeconds(FillPause);
        yield return Wait.For(MoveFill(fameProgressBasic, newProgress));
    }

    /// <summary>
    /// Shows the old fame for a moment, switches to the new one in the colour of the change, then
    /// floats the change upwards. The time must be above zero, as the loop divides by it.
    /// </summary>
    public IEnumerator<Wait> FameDeltaTextChangesOverTime(
        int newFame,
        int oldFame,
        int delta,
        int fameLevel,
        float time,
        bool afterAdRefresh,
        PlayerStats.AdRelatedData? afterAdData
    )
    {
        fameText.Color = Color.White;
        fameDeltaText.Color = fameDeltaText.Color.WithAlpha(0);
        fameDeltaText.RectTransform.AnchoredPosition = Vector2.Zero;
        fameText.Text = $"[{Stats.GetNextFameLevelProgressString(oldFame, fameLevel)}]";
        yield return Wait.RealSeconds(OldFameSeconds);

        fameText.Text = $"[{Stats.GetNextFameLevelProgressString(newFame, fameLevel)}]";
        fameText.Color =
            delta >= 1 ? positiveFameColor
            : delta < 0 ? negativeFameColor
            : zeroFameColor;
        NumberTexts.SetNumberTextWithoutBracket(
            fameDeltaText,
            afterAdRefresh && afterAdData is not null ? afterAdData.AfterFame : delta
        );
        // Read after the text is set, so the loop varies the alpha only and keeps the colour the
        // label has by then.
        var color = fameDeltaText.Color;
        for (float i = 0; i <= 1; i += Time.UnscaledDelta / time)
        {
            float sine = MathF.Sin(MathF.PI * i);
            // The factor 1.5 with the clamp holds the text fully opaque from about 30% to 70% of
            // the rise, instead of for an instant at the middle.
            fameDeltaText.Color = color.WithAlpha(Calc.Clamp01(sine * sine * 1.5f));
            fameDeltaText.RectTransform.AnchoredPosition = new Vector2(0, DeltaRise * i);
            yield return Wait.Frame;
        }
        // The last step rarely falls exactly on 1, so a faint remainder is cleared here.
        fameDeltaText.Color = color.WithAlpha(0);
    }

    // The progress of a fame within its level, kept on the bar even past either end.
    private static float Progress(int fame, int level) => Calc.Clamp01(Stats.GetNextFameLevelProgress(fame, level));

    private static IEnumerator<Wait> MoveFill(Image fill, float to)
    {
        while (MathF.Abs(fill.FillAmount - to) > 0.0001f)
        {
            float step = FillSpeed * Time.UnscaledDelta;
            // Min and Max stop a long frame from overshooting, so the bar lands exactly on the
            // target and the loop ends.
            fill.FillAmount =
                fill.FillAmount < to ? MathF.Min(fill.FillAmount + step, to) : MathF.Max(fill.FillAmount - step, to);
            yield return Wait.Frame;
        }
    }
}
