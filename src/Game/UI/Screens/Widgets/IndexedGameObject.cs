using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>An entry of a list that knows its place in it.</summary>
public class IndexedGameObject : Behaviour, IIndexed
{
    public int Index { get; set; }
}
