using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Flow;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen;

/// <summary>
/// The morning windows glare into the cook's eyes: looking straight at one from near by dims the bloom and the
/// exposure, as an eye would close down, and they come back when the cook looks away.
/// </summary>
internal static class WindowGlare
{
    /// <summary>Never blinding: the strongest glare takes this share of the bloom and of the exposure's lift.</summary>
    private const float Strength = 0.6f;

    public static void Build(KitchenSite site)
    {
        foreach (var window in Windows)
        {
            var middle = window.At(0, window.Size.Y / 2, 0);
            var pane = new SceneObject(window.Name + "Glare", site.Root);
            // The windows look into the room, along the wall's inward side.
            pane.Transform.SetPose(middle, window.Rotation * Quaternion.Euler(0, 180, 0));
            var surface = pane.Add<LightSurfacePseudoHDR>();
            surface.normalStart = pane.Transform;
            surface.side = pane.Point("Side", new(window.Size.X / 2, 0, 0));
            surface.intensityMultiplier = Strength;
        }

        var view = site.Camera.SceneObject;
        view.Add(new PseudoHDRApply { target = view.Require<PostEffects>() });
    }
}
