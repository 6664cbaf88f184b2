/*
 * Each frame OnUpdate passes the walking axes to Move, which shifts the anchored position and
 * clamps it to the HUD less a margin. A derived cursor can reuse Move and CenterIn with other axes
 * and another area, and override how its screen position is found.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A cursor picture that the walking axes move over the HUD. It is anchored at the top left.</summary>
public class GUIVirtualCursor : Behaviour
{
    private const float UnitsPerSecond = 1000;
    private const float Margin = 20;

    public RectTransform Rect => SceneObject.RectTransform;

    private static Vector2 HudSize => new(GUIKitchen.Me.actualWidth, GUIKitchen.Me.referenceHeight);

    public virtual Vector2 GetPositionOnScreen() =>
        Rect.AnchorMin * Screen.Size + Rect.AnchoredPosition * GUIKitchen.Me.Scale;

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void ShowAtCenter()
    {
        Show();
        CenterIn(HudSize);
    }

    protected override void OnUpdate() =>
        Move(JoyfulInput.Horizontal, JoyfulInput.Vertical, HudSize - new Vector2(Margin));

    protected void CenterIn(Vector2 area) => Rect.AnchoredPosition = new Vector2(area.X, -area.Y) / 2;

    protected void Move(InputAction horizontalAxis, InputAction verticalAxis, Vector2 area)
    {
        var input = new Vector2(JoyfulInput.GetAxis(horizontalAxis), JoyfulInput.GetAxis(verticalAxis));
        var wanted = Rect.AnchoredPosition + input * Time.Delta * UnitsPerSecond;
        // Y runs downward as negative numbers from the top-left anchor: an area of 800 by 600
        // allows x from 0 to 800 and y from -600 to 0.
        Rect.AnchoredPosition = Vector2.Clamp(wanted, new Vector2(0, -area.Y), new Vector2(area.X, 0));
    }
}
