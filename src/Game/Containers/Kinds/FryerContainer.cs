namespace Brindlemoor.Game.Containers;

/// <summary>The deep fryer's basket.</summary>
public sealed class FryerContainer : Container
{
    /// <summary>The point of the rim that the basket is tipped out over.</summary>
    public SceneObject DroppingPoint = null!;
}
