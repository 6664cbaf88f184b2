namespace Brindlemoor.Game.UI.Hud;

/// <summary>Fades the whole screen to a colour and back, with the image on its object.</summary>
public sealed class FadeController : Behaviour
{
    public static readonly Color Black = Color.Black;
    public static readonly Color White = Color.White;
    public static readonly Color Transparent = Color.Clear;

    public float FadeTime = 0.25f;

    private Image image = null!;
    private Tween? running;

    public void FadeIn(Action? callback = null) => Fade(Black, callback);

    public void FadeOut(Action? callback = null) => Fade(Transparent, callback);

    /// <summary>A fade that is still running is dropped, and its callback with it.</summary>
    public void Fade(Color color, Action? callback)
    {
        running?.Kill();
        image.Enabled = image.RaycastTarget = true;
        running = image
            .TweenColor(color, FadeTime)
            .Unscaled()
            .Late()
            .OnComplete(() =>
            {
                image.RaycastTarget = false;
                callback?.Invoke();
            });
    }

    protected override void OnCreate()
    {
        image = Require<Image>();
        image.Enabled = false;
    }
}
