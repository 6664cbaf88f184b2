namespace Brindlemoor.Game.UI.Hud;

/// <summary>Small conveniences that the read-outs share.</summary>
public static class HudExtensions
{
    /// <summary>Shows the sprite, or switches the image off when there is none.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite) =>
        (image.Sprite, image.Enabled) = (sprite, sprite is not null);

    /// <summary>Switches the component's object on or off.</summary>
    public static void SetShown(this Component component, bool shown) => component.SceneObject.SetActive(shown);

    /// <summary>Destroys the objects now, so that no layout counts them beside their successors.</summary>
    public static void DestroyAll<T>(this List<T> spawned)
        where T : Component
    {
        foreach (var each in spawned)
            each.SceneObject.DestroyNow();
        spawned.Clear();
    }
}
