namespace Brindlemoor.Game.UI.Hud;

/// <summary>Keeps a scrollbar and the slider on its object at the same value.</summary>
public sealed class ScrollbarToSliderValueTransfer : Behaviour
{
    public Scrollbar sourceScrollbar = null!;
    public bool scrollbarToSlider = true;
    public bool sliderToScrollbar = true;

    // Keeps a copied value from echoing back.
    private bool updating;

    protected override void OnStart()
    {
        var targetSlider = Require<Slider>();
        if (sliderToScrollbar)
            targetSlider.ValueChanged.Add(Once(value => sourceScrollbar.Value = value));
        if (scrollbarToSlider)
            sourceScrollbar.ValueChanged.Add(Once(value => targetSlider.Value = value));
        targetSlider.Value = sourceScrollbar.Value;
    }

    protected override void OnLateUpdate() => updating = false;

    private Action<float> Once(Action<float> copy) =>
        value =>
        {
            if (updating)
                return;
            updating = true;
            copy(value);
        };
}
