namespace Brindlemoor.Engine.Scenes;

/// <summary>Whose axes a move or a turn is given in.</summary>
public enum Space
{
    Self,
    World,
}
