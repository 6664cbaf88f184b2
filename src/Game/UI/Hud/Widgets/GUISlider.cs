namespace Brindlemoor.Game.UI.Hud;

/// <summary>A slider whose three pictures can be swapped as a set.</summary>
public sealed class GUISlider : Component
{
    public Slider slider = null!;
    public Image background = null!;
    public Image fill = null!;
    public Image handle = null!;

    public void SwapSprites(GUISliderSpritePack sp2) =>
        (background.Sprite, fill.Sprite, handle.Sprite) = (sp2.background, sp2.filled, sp2.handle);
}

/// <summary>One look of a <see cref="GUISlider"/>.</summary>
public sealed record GUISliderSpritePack(Sprite background, Sprite filled, Sprite handle);
