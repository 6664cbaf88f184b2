namespace Brindlemoor.Game.UI.Hud;

/// <summary>Swells and fades its object each time that it is switched on, in real time.</summary>
public sealed class PopAndFade : Behaviour
{
    private const float Seconds = 0.45f;
    private const float FirstScale = 0.4f;

    private float startedAt;

    protected override void OnEnable()
    {
        startedAt = Time.UnscaledNow;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        float progress = Calc.Clamp01((Time.UnscaledNow - startedAt) / Seconds);
        Transform.LocalScale = new Vector3(Calc.Lerp(1, FirstScale, MathF.Pow(1 - progress, 3)));
        Require<CanvasGroup>().Alpha = 1 - progress * progress;
    }
}
