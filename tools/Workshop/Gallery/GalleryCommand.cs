using Brindlemoor.Engine.Hosting;

namespace Brindlemoor.Workshop.Gallery;

/// <summary><c>gallery DIR [filter]</c>: pictures of everything, or of what has the filter in its name.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Each section gets an empty world, and names its pictures "section/picture". A filter that starts with a
    /// section's name and a slash skips the other sections altogether.
    /// </summary>
    private static readonly Dictionary<string, Action<Photographer, HeadlessHost>> Sections = new()
    {
        ["room"] = (photos, host) =>
        {
            Staging.Build(() => Content.Room.KitchenRoom.Build());
            foreach (var (name, from, towards) in Viewpoints.All)
                photos.View($"room/{name}", from, towards);
        },
        ["widgets"] = WidgetsSection.Photograph,
        ["materials"] = MaterialsSection.Photograph,
        ["dishes"] = DishesSection.Photograph,
        ["pantry"] = PantrySection.Photograph,
    };

    public static int Run(string[] args)
    {
        if (args is not ([_] or [_, _]))
        {
            Console.Error.WriteLine(
                $"Usage: gallery DIR [filter]; the sections are {string.Join("/, ", Sections.Keys)}/"
            );
            return 2;
        }

        string filter = args.ElementAtOrDefault(1) ?? "";
        using var photos = new Photographer(args[0]) { Filter = filter };
        int errors = 0;
        foreach (var (name, section) in Sections)
        {
            if (filter.Contains('/') && !filter.StartsWith($"{name}/"))
                continue;
            using var host = new HeadlessHost();
            section(photos, host);
            foreach (var error in host.TakeErrors().Distinct())
            {
                Console.Error.WriteLine($"{name}: {error}");
                errors++;
            }
        }
        return errors == 0 ? 0 : 1;
    }
}
