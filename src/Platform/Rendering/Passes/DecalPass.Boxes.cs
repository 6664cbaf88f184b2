namespace Brindlemoor.Platform.Rendering;

internal sealed partial class DecalPass
{
    /// <summary>
    /// Lays each decal's texture onto the opaque surfaces inside its box, through the first enabled manager that has
    /// a material; with none, nothing.
    /// </summary>
    public void DrawDecals(RenderScene scene, in Shot shot, ViewBuffers buffers)
    {
        if (scene.DecalManagers.Find(static manager => manager.Material is not null) is not { } manager)
            return;
        var worldToClip = shot.View.WorldToClip;
        ShaderProgram? program = null;
        foreach (var decal in scene.Decals)
        {
            if (decal.Texture is not { } texture)
                continue;
            var box = decal.Transform.LocalToWorld;
            // A box out of the view has an empty area on the screen, and costs nothing more.
            var area = ScreenArea.Of(new(Vector3.Zero, Vector3.One), box * worldToClip);
            if (ScreenArea.IsEmpty(area))
                continue;
            Matrix4x4.Invert(box, out var worldToBox);
            program ??= Begin("decal.frag", worldToClip, buffers, Blending.Multiply);
            program.Set("uWorldToBox", worldToBox);
            program.Set("uAxis", Vector3.Normalize(decal.Transform.Up));
            program.Set("uColor", decal.Color * manager.Material!.Color);
            program.Set("uPicture", 1);
            gpu.Bind(1, gpu.Textures.Get(texture));
            DrawArea(program, area);
        }
    }
}
