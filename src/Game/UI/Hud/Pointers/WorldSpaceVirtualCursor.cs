using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A cursor picture that the look axes move inside a canvas in the kitchen, and that points at it.</summary>
public sealed class WorldSpaceVirtualCursor : GUIVirtualCursor, IAimCursor
{
    private const float Margin = 30;

    private FakeCanvasPointer? pointer;
    private Func<Vector2>? resolutionGetter;
    private Func<bool>? lockCondition;

    /// <param name="resolutionGetter">The area in which it moves, in canvas units.</param>
    /// <param name="lockCondition">While this holds it neither moves nor points.</param>
    public void Init(Canvas? raycaster, Func<Vector2>? resolutionGetter, Func<bool>? lockCondition = null) =>
        (pointer, this.resolutionGetter, this.lockCondition) = (
            new FakeCanvasPointer(raycaster),
            resolutionGetter,
            lockCondition
        );

    public override Vector2 GetPositionOnScreen() =>
        Camera.Main?.WorldToScreenPoint(Transform.Position).XY ?? Vector2.Zero;

    public override void ShowAtCenter()
    {
        Show();
        ResetToCenter();
    }

    public void ResetToCenter() => CenterIn(resolutionGetter?.Invoke() ?? Vector2.Zero);

    protected override void OnUpdate()
    {
        if (lockCondition?.Invoke() == true)
            return;

        if (resolutionGetter is not null)
            Move(JoyfulInput.MouseX, JoyfulInput.MouseY, resolutionGetter() - new Vector2(Margin));
        pointer?.Update(GetPositionOnScreen());
    }
}
