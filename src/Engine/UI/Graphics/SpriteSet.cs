using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>The pictures that a text can show by number; each is made when it is first needed.</summary>
public sealed class SpriteSet(Func<int, Sprite?> lookUp) : Asset
{
    public Sprite? this[int number] => lookUp(number);
}
