/*
 * Goes through the names in each bundle and pictures what loads as a scene object with a mesh in
 * it, one file per template.
 */
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Every template of every bundle that has something to show.</summary>
internal static class TemplatesSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        foreach (string bundle in Bundles.Names)
        {
            var catalogue = Bundles.Open(bundle)!;
            foreach (string id in catalogue.Names)
            {
                // Other entries are skipped. The id is part of the file name, so templates of the
                // same name in a bundle stay apart.
                if (
                    catalogue.Load<SceneObject>(id) is { } template
                    && template.GetInChildren<MeshRenderer>(true).Exists()
                )
                    photos.Object(
                        $"templates/{bundle}-{id}-{template.Name}".ToLowerInvariant().Replace(' ', '-'),
                        template
                    );
            }
        }
    }
}
