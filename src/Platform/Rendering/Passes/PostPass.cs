/*
 * Works on the scene's picture with full-screen draws, in three calls that ShotRenderer makes in a
 * fixed order. Creases are multiplied in after the opaque draws and before anything see-through,
 * the camera's passes then limit the picture in place, and the finish comes last and alone writes
 * to the target. Every effect is chosen from the shot, and one that is not asked for costs no
 * draw. The layers in between belong to the ViewBuffers, whose contents each draw overwrites.
 */
namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The passes over the whole picture: darkened creases, the camera's own passes, bloom, depth of field and smooth
/// edges.
/// </summary>
internal sealed class PostPass(Gpu gpu)
{
    private const string CutoffName = "_Cutoff";

    /// <summary>
    /// Shader names already complained of, so that an unsupported pass logs one error and not one a
    /// frame.
    /// </summary>
    private readonly HashSet<string> reported = [];

    /// <summary>The finishing shader's defines, indexed by smoothing (1), bloom (2), defocus (4) and grading (8).</summary>
    private static readonly string[] FinishDefines =
    [
        .. Enumerable
            .Range(0, 16)
            .Select(i =>
                $"{(i % 2 > 0 ? "SMOOTH" : "")} {((i & 2) > 0 ? "BLOOM" : "")} {((i & 4) > 0 ? "DEFOCUS" : "")} {(i >= 8 ? "GRADE" : "")}"
            ),
    ];

    public void DarkenCreases(in Shot shot, ViewBuffers buffers)
    {
        // Only a perspective view gets creases, since an OrthographicSize other than 0 fails the
        // pattern; the picture is then left as it is.
        if (
            shot
            is not { Quality: QualityLevel.High, Profile: { OcclusionSamples: > 0 } profile, View.OrthographicSize: 0 }
        )
            return;
        var (grainy, smooth) = buffers.Occlusion(profile.OcclusionDownsampling);
        grainy.Target.Bind();
        gpu.SetState(Blending.None);
        gpu.Bind(0, buffers.Depth);
        var program = gpu.UseScreen("occlusion.frag");
        program.Set("uLens", LensOf(shot.View));
        // A third of the samples, in pairs: each pixel of a 4 x 4 block takes its own, and the filter after adds them up.
        program.Set("uPairs", Math.Max((profile.OcclusionSamples + 1) / 3, 1));
        gpu.DrawScreen();
        // Unit 0 keeps the depths for all three draws, while unit 1 moves from the grainy layer to
        // the smoothed one.
        smooth.Target.Bind();
        gpu.Bind(1, grainy.Texture);
        gpu.UseScreen("crease-blur.frag").Set("uPicture", 1);
        gpu.DrawScreen();

        buffers.ColorOnly.Bind();
        gpu.SetState(Blending.Multiply);
        gpu.Bind(1, smooth.Texture);
        program = gpu.UseScreen("crease-mix.frag");
        program.Set("uCreases", 1);
        program.Set("uLens", LensOf(shot.View));
        gpu.DrawScreen();
    }

    /// <summary>
    /// Draws the scene's picture through the camera's passes and leaves it bound. The picture holds light already
    /// toned, so a limit on light is toned alike and blended into it in place.
    /// </summary>
    public void ThroughPasses(in Shot shot, ViewBuffers buffers)
    {
        // Nothing is bound on this path, so the caller's own binding stays in force.
        if (shot.Passes.Count == 0)
            return;
        buffers.Scene.Target.Bind();
        foreach (var pass in shot.Passes)
        {
            if (pass.Shader != Shaders.Clamp)
            {
                if (reported.Add(pass.Shader))
                    Log.Error(
                        $"The pass \"{pass.Name}\" has a shader that is not made for a whole picture: {pass.Shader}"
                    );
                continue;
            }
            // The blend keeps the smaller of the shader's output and the picture, so the picture
            // need not be read as a texture while it is drawn to.
            gpu.SetState(Blending.Least);
            var program = gpu.UseScreen("clamp.frag");
            program.Set("uExposure", shot.Profile?.Exposure ?? 1);
            program.Set("uCutoff", pass.GetFloat(CutoffName, float.MaxValue));
            gpu.DrawScreen();
        }
        gpu.SetState(Blending.None);
    }

    /// <summary>Puts the scene's picture into the target, with the effects that the shot asks for.</summary>
    public void Finish(in Shot shot, ViewBuffers buffers, Framebuffer target, bool edgesAreSmooth)
    {
        // A multisampled scene arrives with smooth edges, so the filter is left out for it.
        bool smooth = shot is { Quality: > QualityLevel.Low, Profile.Antialiasing: true } && !edgesAreSmooth;
        bool bloom = shot is { Quality: QualityLevel.High, Profile: { Bloom: true, BloomIntensity: > 0 } };
        bool defocus = shot.DepthOfField is { Enabled: true, Radius: > 0 };
        bool grade = shot.ColorGrading is { IsUsable: true };
        if (!smooth && !bloom && !defocus && !grade)
        {
            // The scene may be smaller than the target, when SceneScale is below 1, hence the
            // smooth copy.
            buffers.Scene.Target.CopyTo(target, smoothly: true);
            return;
        }

        // The blurs must replace what their layers held, and they bind targets of their own, so
        // they run before the final target is bound.
        gpu.SetState(Blending.None);
        if (bloom)
            Blur(buffers, buffers.Bloom, "BRIGHT", spread: 1.5f);
        if (defocus)
            Blur(buffers, buffers.Defocused, "", spread: 0.5f);

        target.Bind();
        gpu.Bind(0, buffers.Scene.Texture);
        // The bits must match the order of FinishDefines: smoothing with defocus gives 1 + 4 = 5,
        // the entry with SMOOTH and DEFOCUS. All four effects can be on at once, so each keeps
        // texture units of its own: 1 for bloom, 2 and 3 for defocus, 4 for grading.
        var program = gpu.UseScreen(
            "finish.frag",
            FinishDefines[(smooth ? 1 : 0) + (bloom ? 2 : 0) + (defocus ? 4 : 0) + (grade ? 8 : 0)]
        );
        // A higher preset lowers the threshold: preset 0 gives 0.2 and preset 3 gives 0.08.
        program.Set("uFaintestEdge", 0.2f - 0.04f * (shot.Profile?.AntialiasingPreset ?? 0));
        if (bloom)
        {
            gpu.Bind(1, buffers.Bloom.Texture);
            program.Set("uBloom", 1);
            program.Set("uBloomIntensity", shot.Profile!.BloomIntensity);
        }
        if (defocus)
            SetFocus(program, shot.DepthOfField!, shot.View, buffers);
        if (grade)
            SetGrading(program, shot.ColorGrading!);
        gpu.DrawScreen();
    }

    private void SetFocus(ShaderProgram program, DepthOfField focus, in View view, ViewBuffers buffers)
    {
        // An existing focus object overrides the fixed distance with its own depth in the view.
        float distance = focus.Focus.Exists() ? view.WorldToViewport(focus.Focus.Position).Z : focus.FocusDistance;
        // Radius caps both sides and is itself capped at 1: near 0.8, far 2 and radius 1.5 give
        // 0.8 and 1.
        var strength = Vector2.Min(new(focus.NearRadius, focus.FarRadius), new Vector2(Math.Min(focus.Radius, 1)));
        gpu.Bind(2, buffers.Defocused.Texture);
        gpu.Bind(3, buffers.Depth);
        program.Set("uDefocused", 2);
        program.Set("uDepth", 3);
        program.Set("uLens", LensOf(view));
        program.Set("uFocus", new Vector4(distance, Math.Max(focus.FocusRange, 0.01f), strength.X, strength.Y));
    }

    private void SetGrading(ShaderProgram program, ColorGrading grading)
    {
        gpu.Bind(4, gpu.Textures.Get(grading.Lookup));
        program.Set("uGrade", 4);
        program.Set("uGrading", new Vector2(grading.Lookup!.Height, Calc.Clamp01(grading.Blend)));
    }

    /// <summary>
    /// Shrinks the scene into the result, blurs it sideways into HalfBlurred and then upright back
    /// again, so no draw reads the layer it writes. Bloom and defocus share HalfBlurred, which is
    /// free again once this returns. The spread is in texels of the result.
    /// </summary>
    private void Blur(ViewBuffers buffers, Layer result, string defines, float spread)
    {
        var texel = Vector2.One / result.Target.Size;
        Filter("shrink.frag", defines, buffers.Scene, result, texel / 4);
        Filter("blur.frag", "", result, buffers.HalfBlurred, new(texel.X * spread, 0));
        Filter("blur.frag", "", buffers.HalfBlurred, result, new(0, texel.Y * spread));
    }

    private void Filter(string shader, string defines, Layer from, Layer to, Vector2 step)
    {
        to.Target.Bind();
        gpu.Bind(0, from.Texture);
        gpu.UseScreen(shader, defines).Set("uStep", step);
        gpu.DrawScreen();
    }

    /// <summary>
    /// Packs the view's half width and half height at distance 1, then its near and far distances.
    /// </summary>
    private static Vector4 LensOf(in View view) => new(view.HalfSizeAt(1), view.Near, view.Far);
}
