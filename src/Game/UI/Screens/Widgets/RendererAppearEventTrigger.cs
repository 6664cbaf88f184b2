namespace Brindlemoor.Game.UI.Screens;

/// <summary>Tells when its object's renderer comes into the view of any camera, and when it has left all of them.</summary>
public sealed class RendererAppearEventTrigger : Behaviour
{
    public Signal OnVisible = new();
    public Signal OnInvisible = new();

    [NotCloned]
    private bool visible;

    public bool IsVisible => visible;

    protected override void OnLateUpdate()
    {
        bool seen = Get<Renderer>() is { IsActiveAndEnabled: true } renderer && SeenByAnyCamera(renderer.Bounds);
        if (seen == visible)
            return;
        visible = seen;
        (seen ? OnVisible : OnInvisible).Invoke();
    }

    private static bool SeenByAnyCamera(Bounds bounds)
    {
        foreach (var camera in RenderScene.Current.Cameras)
        {
            if (camera.IsActiveAndEnabled && new Frustum(camera.View.WorldToClip).Touches(bounds))
                return true;
        }
        return false;
    }
}
