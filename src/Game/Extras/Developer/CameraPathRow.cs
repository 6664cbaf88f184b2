using System.Globalization;

namespace Brindlemoor.Game.Extras;

/// <summary>One point of the camera path on the recorder's panel: its number, a slider for its seconds, and the seconds.</summary>
public sealed class CameraPathRow : Behaviour
{
    public Label? Index;
    public Slider? Seconds;
    public Label? Value;

    [NotCloned]
    private TweenCamera? recorder;

    [NotCloned]
    private int point;

    internal void Bind(TweenCamera owner, int index)
    {
        (recorder, point) = (owner, index);
        Index?.Text = index.ToString(CultureInfo.InvariantCulture);
        Seconds?.ValueChanged.Bind(value => recorder?.SetTime(point, value));
    }

    /// <summary>Shows the point's seconds; a row without a point hides.</summary>
    internal void Show(float? seconds)
    {
        SceneObject.SetActive(seconds is not null);
        if (seconds is not { } value)
            return;
        Seconds?.SetSilently(value);
        Value?.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
    }
}
