/*
 * Sums the ticks passed to AddTime and writes them as minutes and seconds, only when the whole
 * second changes.
 */
using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Mobile;

/// <summary>Floats above a container and shows how long it has been on the heat.</summary>
public sealed class HalvaneFloatingTimer : Behaviour, IFloatingTimer
{
    public Label TimerText = null!;

    /// <summary>
    /// No count from zero up equals -1, so the first update writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public float timePassed { get; private set; }

    public void AddTime(float tick) => timePassed += tick;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void Reset() => timePassed = 0;

    public void UpdateText()
    {
        if (shownSeconds == (int)timePassed)
            return;
        shownSeconds = (int)timePassed;
        // Minutes wrap at the hour: 3725 seconds read 02:05.
        TimerText.Text = $"{shownSeconds / 60 % 60:00}:{shownSeconds % 60:00}";
    }

    protected override void OnUpdate() => UpdateText();
}
