namespace Brindlemoor.Game.Recipes;

/// <summary>Seats an element that comes out of the pool, where it has lost its scale and depth.</summary>
internal static class PooledElement
{
    public static void PlaceFirstUnder(this Transform element, Transform parent)
    {
        element.SetParent(parent, keepWorldPose: false);
        element.SiblingIndex = 0;
        element.LocalScale = Vector3.One;
        element.LocalRotation = Quaternion.Identity;
        element.LocalPosition = element.LocalPosition with { Z = 0 };
    }
}
