/*
 * Runs the gallery's sections one after another and turns the outcome into an exit code. Run
 * checks the arguments, opens one Photographer for the whole command, and gives each wanted
 * section a fresh host or game session. The filter works at two levels: IsWanted decides which
 * sections run at all, and the Photographer then decides picture by picture. After each section
 * its host's errors are collected and printed.
 */
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Workshop.Play;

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
        ["widgets"] = WidgetsSection.Photograph,
        ["materials"] = MaterialsSection.Photograph,
        ["dishes"] = DishesSection.Photograph,
        ["pantry"] = PantrySection.Photograph,
    };

    /// <summary>The same, but each of these gets the running game.</summary>
    private static readonly Dictionary<string, Action<Photographer, GameSession>> GameSections = new()
    {
        ["cards"] = DishesSection.PhotographCards,
        ["cooking"] = CookingSection.Photograph,
        ["corner"] = CornerSection.Photograph,
        ["curiosities"] = CuriositiesSection.Photograph,
        ["lived-in"] = LivedInSection.Photograph,
        ["small-pieces"] = SmallPiecesSection.Photograph,
        ["fire"] = FireSection.Photograph,
        ["kitchen"] = KitchenSection.Photograph,
        ["hazards"] = HazardsSection.Photograph,
        ["hud"] = HudSection.Photograph,
        ["orders"] = OrdersSection.Photograph,
        ["templates"] = TemplatesSection.Photograph,
        ["screens"] = ScreensSection.Photograph,
        ["finance"] = FinanceSection.Photograph,
        ["waves"] = WavesSection.Photograph,
        ["boiling"] = (photos, game) => WavesSection.PhotographBoil(photos, game, "boiling"),
    };

    /// <summary>
    /// Returns 0 when no section left errors, 1 when some did, and 2 when the arguments are wrong.
    /// </summary>
    public static int Run(string[] args)
    {
        // Accepts one or two arguments, none of which may start with a dash.
        if (args is not ([_] or [_, _]) || args.Any(arg => arg.StartsWith('-')))
        {
            Console.Error.WriteLine(
                $"Usage: gallery DIR [filter]; the sections are {string.Join("/, ", Sections.Keys.Concat(GameSections.Keys))}/"
            );
            return 2;
        }

        string filter = args.ElementAtOrDefault(1) ?? "";
        using var photos = new Photographer(args[0]) { Filter = filter };
        int errors = 0;
        foreach (var (name, section) in Sections.Where(section => IsWanted(section.Key, filter)))
        {
            // Disposed at the end of each pass, so no world outlives its section, while the
            // photographer is shared by them all.
            using var host = new HeadlessHost();
            section(photos, host);
            errors += ReportErrors(name, host);
        }
        foreach (var (name, section) in GameSections.Where(section => IsWanted(section.Key, filter)))
        {
            using var game = new GameSession();
            section(photos, game);
            errors += ReportErrors(name, game.Host);
        }
        return errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// A filter without a slash says nothing about sections, so every section runs: "pot" starts
    /// them all, "corner/high" only "corner".
    /// </summary>
    private static bool IsWanted(string section, string filter) =>
        !filter.Contains('/') || filter.StartsWith($"{section}/");

    /// <summary>
    /// Prints each distinct error once but returns the full count, so one error raised three times
    /// gives one line and adds 3.
    /// </summary>
    private static int ReportErrors(string section, HeadlessHost host)
    {
        var errors = host.TakeErrors();
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine($"{section}: {error}");
        return errors.Count;
    }
}
