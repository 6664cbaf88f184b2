namespace Brindlemoor.Game.UI.Hud;

/// <summary>Fills the image on its object as far as the slider around it stands.</summary>
public sealed class GUIFilledSliderFill : Behaviour
{
    private Slider? slider;
    private Image? image;

    protected override void OnCreate() => (slider, image) = (GetInParent<Slider>(), Get<Image>());

    protected override void OnUpdate()
    {
        if (slider.Exists() && image.Exists())
            image.FillAmount = slider.NormalizedValue;
    }
}
