namespace Brindlemoor.Game.UI.Hud;

/// <summary>Moves the alpha of the image on its object up and down at a steady rate.</summary>
public sealed class RegularlyFlashingImage : Behaviour
{
    public float minimumAlpha;
    public float maximumAlpha = 1;
    public float flashingSpeed = 1;

    private float elapsed;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        Require<Image>().Alpha = minimumAlpha + Calc.PingPong(elapsed * flashingSpeed, maximumAlpha - minimumAlpha);
    }
}
