namespace Brindlemoor.Engine.Rendering.DeferredDecal1;

/// <summary>On a camera's object, has that camera, and no other, draw the decals of this kind.</summary>
public sealed class DeferredDecalManager : Behaviour
{
    protected override void OnEnable() => RenderScene.Current.CameraDecals.Managers.Add(this);

    protected override void OnDisable() => RenderScene.Current.CameraDecals.Managers.Remove(this);
}
