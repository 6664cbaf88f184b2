namespace Brindlemoor.Game.UI.Hud;

/// <summary>Sprites by id. Of records with the same id the first one counts.</summary>
public sealed class IdSpriteDictionary : Dictionary<int, Sprite>
{
    public IdSpriteDictionary() { }

    public IdSpriteDictionary(IEnumerable<IdSprite> list)
    {
        foreach (var (id, sprite) in list)
            TryAdd(id, sprite);
    }

    public readonly record struct IdSprite(int Id, Sprite Sprite);
}
