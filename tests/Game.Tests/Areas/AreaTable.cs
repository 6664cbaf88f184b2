namespace Brindlemoor.Game.Tests.Areas;

/// <summary>A use of a higher area by a lower one that is still to be turned round, and why it is there.</summary>
public sealed record AreaException(string From, string To, string Reason);

/// <summary>
/// Which area of the game may use which. The layers run from the bottom up: an area may use every area of a lower
/// layer, none of its own layer and none above. Where a lower area must tell a higher one something, it raises an
/// event or calls an interface that it declares itself, and the higher one subscribes, or implements the interface
/// and fills the lower area's static slot for it when it is made. A constant or an enum that a lower area needs lives
/// in that area.
/// </summary>
public static class AreaTable
{
    public static readonly string[][] Layers =
    [
        ["Foundation"],
        // The simulation, from what every object is made of up to the dishes that are judged.
        ["Interaction"],
        ["Products"],
        ["Equipment"],
        ["Containers"],
        ["Contexts"],
        ["Recipes"],
        ["Flow"],
        ["Progression"],
        ["Services"],
        // The interface reads the state it shows.
        ["UI/Hud"],
        ["UI/Screens"],
        ["Mobile"],
        ["Quests", "Hazards"],
        // The phone and the fridge of the extras call the repair firms and break like the other fixtures.
        ["Extras"],
        // The knife-throwing contest is an edition of its own on top of the game, which never names it.
        ["Contest"],
    ];

    /// <summary>
    /// Uses against the layers that are still in the code. Each is a debt: it is listed here until the lower area
    /// declares an event or an interface for it instead, and the area test fails once the use has gone and the line is
    /// left behind, so this list only ever shrinks.
    /// </summary>
    public static readonly AreaException[] Exceptions =
    [
        new(
            "Containers",
            "Flow",
            "a container writes and reads its own save entry and asks the game manager for the running state"
        ),
        new("Equipment", "Containers", "fixtures fill and empty containers, trays and the sink's water"),
        new("Equipment", "Contexts", "a tool starts its gestures through the strategy controller"),
        new("Equipment", "Flow", "doors, drawers and switches write their own save entries"),
        new("Flow", "Progression", "the day's flow and the cloud choice credit the player's stats and events"),
        new("Interaction", "Containers", "picking and putting down know containers and their waves"),
        new("Interaction", "Contexts", "picking hands the held thing to the strategy controller"),
        new("Interaction", "Equipment", "picking and the hand know tools, heaters, doors and switches"),
        new("Interaction", "Flow", "movables write their own save entries and read the time of day"),
        new("Interaction", "Products", "picking and moving plans know product parts and crates"),
        new("Interaction", "UI/Hud", "input drives the HUD's outlines, cursor, hover windows and pad controls itself"),
        new("Products", "Containers", "the product manager pours into containers and streams"),
        new("Products", "Contexts", "a part starts the strategies of a click on it itself"),
        new("Products", "Equipment", "parts know the knife, fork, spatula and heaters that act on them"),
        new("Products", "Flow", "products write their own save entries and tick with the game's clock"),
        new("Products", "Recipes", "the product manager scores dish components"),
        new("Recipes", "Flow", "orders write their own save entries and read the time of day"),
        new("Recipes", "Mobile", "the checkout opens the summary and recipe pop-ups itself"),
        new("Recipes", "Progression", "a dish's rewards read perks and credit stats"),
        new("Recipes", "UI/Hud", "orders drive the HUD's notifications, hover windows and intercom themselves"),
        new("Recipes", "UI/Screens", "the checkout drives the tablet, stars bar and main menu itself"),
        new("UI/Hud", "Mobile", "the kitchen's HUD holds the touch screens' windows"),
        new("UI/Hud", "UI/Screens", "the kitchen's HUD opens the summaries and the box of stuff"),
    ];

    /// <summary>Every use that the layers allow: an area of each layer may use every area of a lower one.</summary>
    public static IEnumerable<(string From, string To)> AllowedUses(string[][] layers) =>
        layers.SelectMany(
            (layer, rank) =>
                layer.SelectMany(from => layers.Take(rank).SelectMany(lower => lower.Select(to => (from, to))))
        );

    /// <summary>What is wrong with the measured uses against the layers and the exceptions; empty when nothing is.</summary>
    public static List<string> Check(
        IEnumerable<AreaUse> uses,
        string[][] layers,
        IEnumerable<AreaException> exceptions
    )
    {
        var allowed = AllowedUses(layers).ToHashSet();
        var excepted = exceptions.ToDictionary(exception => (exception.From, exception.To));
        var measured = uses.ToList();
        var problems = new List<string>();
        foreach (var use in measured)
            if (!allowed.Contains((use.From, use.To)) && !excepted.ContainsKey((use.From, use.To)))
                problems.Add(
                    $"{use.From} uses {use.To}, which the layers do not allow ({use.Names}, first at {use.Where})"
                );
        foreach (var exception in excepted.Values)
        {
            if (allowed.Contains((exception.From, exception.To)))
                problems.Add($"{exception.From} -> {exception.To} is an exception to nothing: the layers allow it");
            else if (!measured.Any(use => use.From == exception.From && use.To == exception.To))
                problems.Add($"{exception.From} no longer uses {exception.To}: remove its exception");
        }
        return problems;
    }

    /// <summary>A cycle among the given uses, as the areas along it, or null if there is none.</summary>
    public static List<string>? FindCycle(IEnumerable<(string From, string To)> uses)
    {
        var next = uses.ToLookup(use => use.From, use => use.To);
        var done = new HashSet<string>();
        var path = new List<string>();
        List<string>? Visit(string area)
        {
            int open = path.IndexOf(area);
            if (open >= 0)
                return [.. path[open..], area];
            if (!done.Add(area))
                return null;
            path.Add(area);
            foreach (string to in next[area])
                if (Visit(to) is { } cycle)
                    return cycle;
            path.RemoveAt(path.Count - 1);
            return null;
        }
        return next.Select(group => group.Key).Select(Visit).FirstOrDefault(cycle => cycle is not null);
    }
}
