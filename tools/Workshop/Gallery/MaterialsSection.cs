/*
 * Photographs one sample shape in each public field of Materials. The fields are found by
 * reflection, so a new one needs no change here, but it must be static and hold a Material.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Engine.Hosting;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Every shared material on a block and a jar.</summary>
internal static class MaterialsSection
{
    public static void Photograph(Photographer photos, HeadlessHost host)
    {
        var jar = Shapes.Vessel(Contour.Of((0, 0), (0.1f, 0), (0.13f, 0.1f), (0.09f, 0.2f)).Rounded(0.03f));
        // Lowered by its own height, so that its top meets the jar's base at 0.
        var sample = Shapes.Box(0.6f, 0.25f, 0.5f, 0.008f).Standing(-0.25f) + jar;
        foreach (var field in typeof(Materials).GetFields())
        {
            var model = sample.In((Material)field.GetValue(null)!);
            photos.Object($"materials/{field.Name}", Staging.Template(() => model.Spawn(field.Name)));
        }
    }
}
