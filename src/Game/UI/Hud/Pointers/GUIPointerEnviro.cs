using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Points at the markers in the kitchen from where its object is on the screen.</summary>
public sealed class GUIPointerEnviro : Behaviour
{
    private static FakeCanvasPointer? pointer;

    /// <summary>A click on a marker must not reach what lies behind it.</summary>
    public static bool IsOnMarker => pointer?.IsOnControl == true;

    public Vector2 GetPositionOnScreen() => Transform.Position.XY;

    protected override void OnStart()
    {
        if (EnviroGUI.Me.Exists())
        {
            var markers = pointer = new FakeCanvasPointer(EnviroGUI.Me.Raycaster);
            KitchenInput.IsMarkerAt = markers.HasControlAt;
        }
        else
            SceneObject.DestroyNow();
    }

    protected override void OnUpdate() => pointer?.Update(GetPositionOnScreen());
}
