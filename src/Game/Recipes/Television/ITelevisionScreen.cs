namespace Brindlemoor.Game.Recipes;

/// <summary>A television of the kitchen, whose screen may be switched off while it hangs.</summary>
public interface ITelevisionScreen
{
    SceneObject? Screen { get; }
}
