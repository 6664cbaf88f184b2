namespace Brindlemoor.Game.UI.Hud;

/// <summary>An entry of a list that knows its place in it.</summary>
public interface IIndexed
{
    int Index { get; }
}
