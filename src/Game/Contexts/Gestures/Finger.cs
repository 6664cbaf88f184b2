namespace Brindlemoor.Game.Contexts;

/// <summary>The first touch, which in a gesture is also the held mouse or pad button.</summary>
internal static class Finger
{
    private const float Reach = 5;
    private const float DepthInEmptyAir = 1;

    public static bool IsDown => TouchRig.Active is { TouchCount: > 0 };

    /// <summary>In pixels of a standard screen, so that a drag does the same in any window.</summary>
    public static Vector2 MeasuredPosition =>
        TouchRig.Active is { } rig ? rig.TouchPosition(0) * rig.GestureScale : default;

    public static Vector2 MeasuredDelta => TouchRig.Active is { } rig ? rig.TouchDelta(0) * rig.GestureScale : default;

    /// <summary>The point of the kitchen under the finger, looking past the tool that it works and, unless asked, past food.</summary>
    public static Vector3 WorldPoint(Transform tool, List<RayHit> scratch, bool onFood = false) =>
        PointOnSomething(tool, scratch, onFood)
        ?? Camera.Main!.ScreenToWorldPoint(new Vector3(TouchRig.Active!.TouchPosition(0), DepthInEmptyAir));

    /// <summary>As <see cref="WorldPoint"/>, but none when the finger points at empty air.</summary>
    public static Vector3? PointOnSomething(Transform tool, List<RayHit> scratch, bool onFood = false)
    {
        var (camera, position) = (Camera.Main!, TouchRig.Active!.TouchPosition(0));
        PhysicsWorld.RaycastAll(
            camera.ScreenPointToRay(position),
            scratch,
            Reach,
            Layers.Mask("IngredientArea", "Paintable") | (onFood ? Layers.Mask("Ingredient") : 0),
            triggers: false
        );
        foreach (var hit in scratch)
        {
            if (!hit.Collider.Transform.IsChildOf(tool))
                return hit.Point;
        }
        return null;
    }
}
