/*
 * Draws four sets of decals in a fixed order: those of the shot's camera, the plain ones, the
 * glossy ones and the culled ones, so that later sets blend over earlier ones. DrawDecals chooses
 * the manager and tint for each set and hands every box to one Draws value. That value finds the
 * box's rectangle on the screen, chooses between two programs and has DrawArea fill the rectangle.
 * It keeps at most one program as current, since beginning either one also sets the blending that
 * its draws rely on.
 */
using CulledDecals = Brindlemoor.Engine.Rendering.DeferredDecal5;

namespace Brindlemoor.Platform.Rendering;

internal sealed partial class DecalPass
{
    private readonly List<CulledDecals.DeferredDecal> culled = [];

    /// <summary>
    /// Lays each decal's texture onto the opaque surfaces inside its box: those of each kind through the first enabled
    /// manager of that kind that can draw them. Glossy decals shine only above low quality.
    /// </summary>
    public void DrawDecals(RenderScene scene, Lighting lighting, in Shot shot, ViewBuffers buffers)
    {
        // Draw changes the programs remembered in this struct, so it must stay one mutable local:
        // a copy would remember its own and begin them again.
        var draws = new Draws(this, gpu, lighting, shot, buffers);
        // These decals show only when one of their managers sits on the very object that carries
        // the shot's camera.
        if (shot.Camera is { } camera && scene.CameraDecals.Managers.Exists(it => it.SceneObject == camera.SceneObject))
        {
            foreach (var decal in scene.CameraDecals.Decals)
            {
                if (decal.Material is { } material)
                    draws.Draw(decal.Transform, material.MainTexture, material.Color, gloss: null);
            }
        }

        if (scene.Decals.Managers.Find(static manager => manager.Material is not null) is { Material: { } shared })
        {
            foreach (var decal in scene.Decals.Decals)
            {
                if (decal.Texture is { } texture)
                    draws.Draw(decal.Transform, texture, decal.Color * shared.Color, gloss: null);
            }
        }

        if (
            scene.GlossyDecals.Managers.Find(static manager => manager.Material is not null) is { Material: { } glossy }
        )
        {
            foreach (var decal in scene.GlossyDecals.Decals)
            {
                if (decal.Texture is { } texture)
                    draws.Draw(
                        decal.Transform,
                        texture,
                        decal.Color * glossy.Color,
                        new(decal.Smoothness, decal.Metallic)
                    );
            }
        }

        if (scene.CulledDecals.Managers.Find(static manager => manager.Material is not null) is { } culling)
        {
            culling.Measure();
            culling.FindDrawn(shot.View.WorldToClip, culled);
            foreach (var decal in culled)
            {
                // The material can't be null here, because the search above accepts only a manager
                // that has one.
                var color = decal.Color * culling.Material!.Color;
                draws.Draw(decal.Transform, decal.Texture, color, new(decal.Smoothness, decal.Metallic));
            }
        }
    }

    /// <summary>The decals of one picture, each program set up once.</summary>
    private struct Draws(DecalPass pass, Gpu gpu, Lighting lighting, Shot shot, ViewBuffers buffers)
    {
        private readonly Matrix4x4 worldToClip = shot.View.WorldToClip;
        /// <summary>
        /// At low quality this is false, so a decal with gloss takes the plain program and its
        /// smoothness and metalness go unused.
        /// </summary>
        private readonly bool shines = shot.Quality > QualityLevel.Low;
        private ShaderProgram? plain;
        private ShaderProgram? glossy;

        /// <param name="gloss">Its smoothness and metalness, if it changes how the surface shines.</param>
        public void Draw(Transform box, Texture? texture, Color color, Vector2? gloss)
        {
            // A decal's box is a cube of side 1 about its own origin, from -0.5 to 0.5 on each
            // axis, until this matrix places it.
            var toWorld = box.LocalToWorld;
            // A box out of the view has an empty area on the screen, and costs nothing more.
            var area = ScreenArea.Of(new(Vector3.Zero, Vector3.One), toWorld * worldToClip);
            if (ScreenArea.IsEmpty(area))
                return;
            Matrix4x4.Invert(toWorld, out var worldToBox);
            var program = gloss is { } shine && shines ? Glossy(shine) : Plain();
            program.Set("uWorldToBox", worldToBox);
            program.Set("uAxis", Vector3.Normalize(box.Up));
            program.Set("uColor", color);
            gpu.Bind(1, gpu.Textures.Get(texture));
            pass.DrawArea(program, area);
        }

        private ShaderProgram Plain()
        {
            if (plain is null)
            {
                // Forgetting the other program makes its next use begin afresh and restore its own
                // blending: plain, plain, glossy, plain would begin three times.
                glossy = null;
                plain = pass.Begin("decal.frag", "AREA", worldToClip, buffers, Blending.Multiply);
                plain.Set("uPicture", 1);
            }
            return plain;
        }

        private ShaderProgram Glossy(Vector2 shine)
        {
            if (glossy is null)
            {
                plain = null;
                glossy = pass.Begin("decal.frag", "AREA SHINE SUN REFLECTIVE", worldToClip, buffers, Blending.Sheen);
                glossy.Set("uPicture", 1);
                glossy.Set("uEye", shot.View.Position);
                // Without a profile the exposure is 1.
                glossy.Set("uExposure", shot.Profile?.Exposure ?? 1);
                lighting.BindTextures();
                lighting.SetUniforms(glossy);
                glossy.Set("uReflection", ReflectionUnit);
                gpu.Bind(ReflectionUnit, lighting.Reflection.For(1 - shine.X, ReflectionDetail.High));
            }
            // Set for every decal, outside the set-up above, because decals that share the program
            // may differ in both.
            glossy.Set("_Glossiness", shine.X);
            glossy.Set("_Metallic", shine.Y);
            return glossy;
        }
    }
}
