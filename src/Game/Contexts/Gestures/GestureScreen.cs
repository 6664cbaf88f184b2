using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>The gestures that the tutorial's hand can show, by the number of its animation.</summary>
public enum DemonstratedGesture
{
    None,
    Pouring,
    Spicing,
    Cutting,
    Blending,
}

/// <summary>The hand that shows the expected gesture whenever the player is not making it.</summary>
public interface IGestureDemonstration
{
    /// <param name="repeatAfterCancel">A touch only postpones the gesture.</param>
    void ShowDelayed(int type, float delay, bool repeatAfterCancel);

    void Hide();
}

/// <summary>The cursor in the kitchen that the aiming gestures steer with the look axes.</summary>
public interface IAimCursor
{
    SceneObject SceneObject { get; }

    /// <param name="resolutionGetter">The area in which it moves, in canvas units.</param>
    /// <param name="lockCondition">While this holds it neither moves nor points.</param>
    void Init(Canvas? raycaster, Func<Vector2>? resolutionGetter, Func<bool>? lockCondition = null);

    void ResetToCenter();

    Vector2 GetPositionOnScreen();
}

/// <summary>What the HUD shows around a gesture: the button that leaves it, the teleport markers, the aiming cursor.</summary>
public interface IGestureScreen
{
    ITeleportPanel? TeleportPanel { get; }

    IAimCursor? AimCursor { get; }

    void ShowExitButton(bool show);
}

/// <summary>
/// Where the kitchen's HUD and its tutorial's hand register themselves when they are made. A slot left empty, as in
/// a scene without a HUD, shows nothing.
/// </summary>
public static class GestureScreen
{
    public static IGestureScreen? Current { get; set; }

    public static IGestureDemonstration? Demonstration { get; set; }
}
