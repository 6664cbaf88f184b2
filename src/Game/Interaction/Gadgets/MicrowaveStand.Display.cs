/*
 * Shows the microwave's state on its labels. OnUpdate calls ShowTime, while the door and power
 * switches call ShowDoor and ShowPower as their modes change. The time blinks red once the timer
 * runs out, until SetTime or a change of the door's mode stops it.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

public sealed partial class MicrowaveStand
{
    private const float BlinkSeconds = 0.3f;
    private const float PowerFadeSeconds = 0.2f;

    public Label timeText = null!,
        globalTimeText = null!,
        doorText = null!;
    public Label loText = null!,
        medText = null!,
        hiText = null!;

    private Tween? blinkSequence;
    /// <summary>
    /// No clamped time equals -1, so the first ShowTime writes the label.
    /// </summary>
    private int shownSeconds = -1;

    private void NextGlobalMinute(TimeManager tm) => globalTimeText.Text = tm.GetHourMinuteString();

    private void ShowTime()
    {
        // Rounded up, 64.2 seconds show as 01:05, and 00:00 appears only when no time is left.
        var seconds = Math.Max(0, Calc.CeilToInt(time));
        if (seconds != shownSeconds)
            timeText.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
        shownSeconds = seconds;
    }

    private void ShowDoor(int mode)
    {
        StopBlink();
        doorText.Text = mode == 1 ? "door op." : "";
    }

    private void ShowPower(int mode)
    {
        Label[] levels = [loText, medText, hiText];
        for (var level = 0; level < levels.Length; level++)
            levels[level].TweenColor(level == mode ? Color.Red : Color.White, PowerFadeSeconds);
    }

    private void StartBlink()
    {
        blinkSequence?.Kill();
        timeText.Color = Color.White;
        blinkSequence = timeText.TweenColor(Color.Red, BlinkSeconds).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    private void StopBlink()
    {
        if (blinkSequence is null)
            return;
        blinkSequence.Kill();
        blinkSequence = null;
        timeText.TweenColor(Color.White, 0.1f);
    }
}
