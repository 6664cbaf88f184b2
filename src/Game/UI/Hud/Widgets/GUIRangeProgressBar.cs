namespace Brindlemoor.Game.UI.Hud;

/// <summary>A bar that shows where a value lies between a start and an end.</summary>
public class GUIRangeProgressBar : Behaviour
{
    public Image progress = null!;
    public Label? progressText;

    /// <summary>The text is the value's share of the end, instead of both numbers.</summary>
    public bool percentText;

    public float Start { get; set; } = int.MinValue;
    public float End { get; set; } = int.MaxValue;
    public float Value { get; set; }
    public float Progress { get; set; }

    public virtual void Fill(float start, float end, float value)
    {
        if ((start, end, value) == (Start, End, Value))
            return;

        (Start, End, Value) = (start, end, value);
        CalculateProgress();
        UpdateFill();
        UpdateProgressText();
    }

    public void CalculateProgress() => Progress = Start >= End ? 1 : Calc.InverseLerp(Start, End, Value);

    public virtual void UpdateFill() => progress.FillAmount = Progress;

    public void UpdateProgressText() =>
        progressText?.Text = percentText ? $"{Calc.RoundToInt(Value / End * 100)}%" : $"{Value:G7} / {End:G7}";
}
