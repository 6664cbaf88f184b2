namespace Brindlemoor.Game.UI.Hud;

/// <summary>Fades an image smoothly in and out, once in every cycle.</summary>
public sealed class GUIPulsatingAnimation : Behaviour
{
    /// <summary>By default the image on its own object.</summary>
    public Image? target;
    public float cycleTime = 1;

    private float elapsed;

    protected override void OnStart() => target ??= Get<Image>();

    protected override void OnUpdate()
    {
        elapsed = (elapsed + Time.Delta) % cycleTime;
        target.IfExists()?.Alpha = MathF.Pow(MathF.Sin(elapsed * MathF.PI / cycleTime), 2);
    }
}
