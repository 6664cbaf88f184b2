/*
 * Pulses an overlay once the inherited Progress passes 0.99; enabling the bar restarts the pulse
 * from dark.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>The force of a throw; it flashes once that is full.</summary>
public sealed class GUIThrowProgress : GUIRangeProgressBar
{
    private const float FlashRate = 2;
    private const float BrightestFlash = 0.7f;

    public Image flashingBar = null!;

    private float flashTime;

    protected override void OnEnable() => flashingBar.Alpha = flashTime = 0;

    protected override void OnUpdate()
    {
        if (Progress <= 0.99f)
            return;

        flashTime += Time.Delta;
        // At rate 2, the climb to 0.7 takes 0.35 seconds.
        flashingBar.Alpha = Calc.PingPong(FlashRate * flashTime, BrightestFlash);
    }
}
