namespace Brindlemoor.Game.UI.Hud;

/// <summary>A button whose picture can be swapped.</summary>
public sealed class GUIButton : Component
{
    public Button button = null!;

    public void SwapSprites(GUIButtonSpritePack sp2) => (button.Target as Image)?.Sprite = sp2.normal;
}

/// <summary>One look of a <see cref="GUIButton"/>.</summary>
public sealed record GUIButtonSpritePack(Sprite normal);
