namespace Brindlemoor.Game.Interaction;

/// <summary>Notes whether the held item is pressed against the kitchen.</summary>
public sealed class PlayerHandCollision : Behaviour, ICollisionStay
{
    public bool undoMove { get; private set; }

    public void OnCollisionStay(Collision collision) =>
        undoMove = Layers.Contains(Layers.Mask("Default", "IngredientArea"), collision.SceneObject.Layer);
}
