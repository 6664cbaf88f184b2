namespace Brindlemoor.Game.Mobile;

/// <summary>Sweeps a streak of light across its rectangle, again and again, while it is enabled.</summary>
public sealed class Shine : Behaviour
{
    private const float SweepSeconds = 1.1f;

    public RectTransform Streak = null!;

    protected override void OnEnable() => Streak.SceneObject.SetActive(true);

    protected override void OnDisable() => Streak.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        var across = Calc.Repeat(Time.UnscaledNow / SweepSeconds, 1);
        (Streak.AnchorMin, Streak.AnchorMax) = (new(across, 0), new(across, 1));
    }
}
