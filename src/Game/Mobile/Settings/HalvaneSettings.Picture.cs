using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSettings
{
    public const string KeyQuality = "SETTINGS_KEY_QUALITY";
    public const string KeyFPS = "SETTINGS_FPS";

    public Label GraphicsText = null!;
    public Label FpsText = null!;
    public PostEffects? postProcess;

    private QualityLevel qualityLevel;
    private FPSLevel currentFPS = FPSLevel.High;

    public enum FPSLevel
    {
        Low = 30,
        High = 60,
    }

    public void Button_NextQuality() => StepQuality(1);

    public void Button_PreviousQuality() => StepQuality(-1);

    public void SetQuality(QualityLevel level)
    {
        Quality.Level = qualityLevel = level;
        Prefs.SetInt(KeyQuality, (int)level);
        postProcess.IfExists()?.Enabled = level == QualityLevel.High;
        ShowQuality();
    }

    public void Button_NextFPS() => SetFPS(FPSLevel.High);

    public void Button_PreviousFPS() => SetFPS(FPSLevel.Low);

    /// <summary>Windows that cover the kitchen are cheap to draw, so they run at the high rate whatever the setting.</summary>
    public void SetFPSForUI(bool active) => App.TargetFrameRate = (int)(active ? FPSLevel.High : currentFPS);

    private void LoadPicture()
    {
        SetQuality(StoredQuality());
        SetFPS(Prefs.GetInt(KeyFPS, (int)FPSLevel.High) == (int)FPSLevel.Low ? FPSLevel.Low : FPSLevel.High);
    }

    private static QualityLevel StoredQuality()
    {
        var wantsHigh = Prefs.GetInt(KeyQuality, (int)QualityLevel.High) == (int)QualityLevel.High;
        return wantsHigh && HalvaneIOSDeviceCheck.IsMidEnd() ? QualityLevel.Medium
            : wantsHigh && HalvaneIOSDeviceCheck.IsLowerEnd() ? QualityLevel.Low
            : Clamped(Prefs.GetInt(KeyQuality, (int)QualityLevel.Medium));
    }

    private static QualityLevel Clamped(int level) =>
        (QualityLevel)Calc.Clamp(level, (int)QualityLevel.Low, (int)QualityLevel.High);

    private void StepQuality(int step)
    {
        var level = Clamped((int)qualityLevel + step);
        if (level != qualityLevel)
            HalvaneLoading.Me.Show(() => SetQuality(level));
    }

    private void ShowQuality() =>
        GraphicsText.Text = Localization.Get(
            qualityLevel switch
            {
                QualityLevel.Low => "settings_quality_low",
                QualityLevel.Medium => "settings_quality_medium",
                _ => "settings_quality_high",
            }
        );

    private void SetFPS(FPSLevel level)
    {
        currentFPS = level;
        App.TargetFrameRate = (int)level;
        Prefs.SetInt(KeyFPS, (int)level);
        FpsText.Text = $"{App.TargetFrameRate}";
    }
}
