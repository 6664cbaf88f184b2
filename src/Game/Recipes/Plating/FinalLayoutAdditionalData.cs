namespace Brindlemoor.Game.Recipes;

/// <summary>Other components that one component of a plating layout should carry, and how much of each.</summary>
public sealed class FinalLayoutAdditionalData : Behaviour
{
    public int targetComponent;
    public List<int> AdditionalIngredients = [];
    public List<float> CountsOfAdditionalIngredients = [];
    public float weight = 1;
}
