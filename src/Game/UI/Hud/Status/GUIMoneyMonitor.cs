/*
 * Change starts the Count routine, which writes the interpolated amount frame by frame, holds the
 * final one and then calls ShowNeutral. While it runs, it calls BumpVisibility, which raises
 * showPercentage and sets a flag that makes the next OnUpdate skip the fall. For CookingPoints,
 * OnUpdate also keeps the label in step with the player's stats, but only while no count is
 * running.
 */
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows one balance, and counts from an old value to a new one in the colour of the change.</summary>
public sealed class GUIMoneyMonitor : Behaviour
{
    private const float SecondsPerUnit = 0.01f;
    private const float ShortestCount = 0.5f;
    private const float HoldSeconds = 0.8f;

    public Label bankText = null!;
    public CanvasGroup canvasGroup = null!;
    public MoneyType moneyType;
    public Color negativeColor;
    public Color goldenColor;
    public Color positiveColor;
    public float fadeSpeed = 2;
    public float maxMoneyScrollTime = 5;

    private Routine? counting;
    private bool bumped;
    /// <summary>
    /// Null when the label must be written again, as after a count has put its own text there; no
    /// points value equals null, so OnUpdate then refreshes it.
    /// </summary>
    private int? shownPoints;

    public enum MoneyType
    {
        Cash,
        PremiumCash,
        CookingPoints,
    }

    /// <summary>Rises while the balance is changing and falls otherwise, between 0 and 1.</summary>
    public float showPercentage { get; private set; }

    public bool ShowIgnoringBumping
    {
        get;
        set
        {
            // Switching it off leaves alpha and text alone; while it is on, OnUpdate does not
            // lower showPercentage.
            field = value;
            if (!value)
                return;
            Alpha = 1;
            ShowNeutral();
        }
    }

    public float Alpha
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    public void ShowNeutral()
    {
        (bankText.Color, shownPoints) = (goldenColor, null);
        if (moneyType == MoneyType.PremiumCash)
            bankText.Text = $"<sprite=1> {PlayerStats.Me.PremiumCash}";
    }

    public void BumpVisibility()
    {
        bumped = true;
        // May pass 1 here; OnUpdate clamps it.
        showPercentage += Time.Delta * fadeSpeed;
    }

    public void Change(float oldValue, float newValue)
    {
        // While the object is inactive the change is dropped, not queued, and the label keeps its
        // text.
        if (!SceneObject.ActiveInHierarchy)
            return;

        bankText.Color =
            newValue < oldValue ? negativeColor
            : newValue > oldValue ? positiveColor
            : goldenColor;
        // Ends a count still under way, so that two routines do not write the label in turn.
        StopRoutine(counting);
        counting = StartRoutine(Count(oldValue, newValue));
    }

    protected override void OnStart() => ShowNeutral();

    protected override void OnUpdate()
    {
        if (!ShowIgnoringBumping)
            (showPercentage, bumped) = (Calc.Clamp01(showPercentage - (bumped ? 0 : Time.Delta * fadeSpeed)), false);
        if (
            moneyType == MoneyType.CookingPoints
            && counting is not { IsRunning: true }
            && shownPoints != PlayerStats.Me.GetCookingPoints()
        )
            bankText.Text = $"<sprite=3> {shownPoints = PlayerStats.Me.GetCookingPoints()}";
    }

    private IEnumerator<Wait> Count(float from, float to)
    {
        // A change of 120 takes 1.2 + 0.5 = 1.7 seconds; with the default cap of 5, a change of
        // 1000 takes 5.5.
        float seconds = MathF.Min(MathF.Abs(to - from) * SecondsPerUnit, maxMoneyScrollTime) + ShortestCount;
        for (float passed = 0; passed < seconds; passed += Time.UnscaledDelta)
        {
            BumpVisibility();
            bankText.Text = $"{Calc.Lerp(from, to, passed / seconds):F0}";
            yield return Wait.Frame;
        }

        // The loop ends without reaching a ratio of 1, so the exact amount is written here.
        bankText.Text = $"{to:F0}";
        for (float holdEnd = Time.Now + HoldSeconds; Time.Now < holdEnd; )
        {
            BumpVisibility();
            yield return Wait.Frame;
        }
        ShowNeutral();
    }
}
