using System.Diagnostics;
using System.Globalization;
using Brindlemoor.Content.Quests;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Play;
using Heat = Brindlemoor.Content.Recipes.Cook;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// <c>cook ID|all|tutorial|day|computer|contest|lesson N [--pad|--touch] [--window] [--shots DIR] [--fps N]</c>:
/// plays recipes from order to score, each in a fresh kitchen, a restaurant's whole day, or a day and a visit to its
/// computer, by the device named.
/// </summary>
/// <remarks>
/// With <c>--careless</c> the heating (for a cold dish, the cutting) is left out, and a dish passes by scoring badly.
/// With <c>--fps N</c> every frame lasts 1/N s, as on a machine that manages only that many.
/// </remarks>
internal static class CookCommand
{
    private const int FullMarks = 10;
    private const float LowestFrameRate = 1;
    private const float HighestFrameRate = 1000;
    private const int PassMark = 9;
    private const int BestCarelessMark = PassMark - 2;
    private const float ShareOfTimeAllowed = 2f / 3;

    private static readonly Dictionary<string, DeviceKind> Devices = new()
    {
        ["--pad"] = DeviceKind.Gamepad,
        ["--touch"] = DeviceKind.Touch,
    };

    /// <summary>The options of <c>cook day</c> alone: how many days, and the save they leave and where.</summary>
    private static readonly string[] DayOptions = ["--days", "--save", "--data"];

    private const int MostDays = 100;

    private const string Usage =
        "Usage: cook ID[,ID]|all|tutorial|day|computer|contest|lesson N [--pad|--touch] [--window] [--shots DIR] [--seed N] [--fps N] [--careless]\n"
        + "       cook day [--days N] [--save NAME --data DIR]";

    public static int Run(string[] args)
    {
        string[] flags = ["--window", "--careless", .. Devices.Keys];
        if (
            Options.Parse(
                args.Skip(args is ["lesson", ..] ? 2 : 1),
                flags,
                ["--shots", "--seed", "--fps", .. DayOptions],
                out var problem
            )
            is not { } options
        )
            return Refuse(problem);
        if (!TryFrameRate(options.Value("--fps"), out var fps))
            return Refuse($"--fps takes a frame rate from {LowestFrameRate} to {HighestFrameRate}.");
        var devices = Devices.Where(device => options.Has(device.Key)).Select(device => device.Value).ToList();
        if (devices.Count > 1)
            return Refuse("A cook plays by one device: --pad or --touch, or neither for mouse and keyboard.");
        int seed = 1;
        if (options.Value("--seed") is { } seedText && !int.TryParse(seedText, out seed))
            return Refuse($"The seed must be a whole number, not {seedText}.");
        var device = devices.FirstOrDefault(DeviceKind.MouseAndKeyboard);
        var (inWindow, shots, careless) = (
            options.Has("--window"),
            options.Value("--shots"),
            options.Has("--careless")
        );

        if (
            args is ["tutorial", ..] or ["day", ..] or ["computer", ..] or ["contest", ..] or ["lesson", ..]
            && careless
        )
            return Refuse(
                "Only dishes can be cooked carelessly; the tutorial, the day and the lessons are played to be scored."
            );
        if (args.FirstOrDefault() == "contest")
            return Workshop.Contest.ContestCommand.Run(seed, inWindow, shots, device == DeviceKind.Touch);
        if (
            args.FirstOrDefault() != "day"
            && DayOptions.FirstOrDefault(name => options.Value(name) is not null) is { } odd
        )
            return Refuse($"{odd} belongs to cook day.");
        if (args.FirstOrDefault() == "day")
        {
            int days = 1;
            if (
                options.Value("--days") is { } daysText
                && (!int.TryParse(daysText, out days) || days is < 1 or > MostDays)
            )
                return Refuse($"--days takes a number of days from 1 to {MostDays}.");
            var (saveName, data) = (options.Value("--save"), options.Value("--data"));
            if ((data is null) != (saveName is null))
                return Refuse("--save and --data go together: the save's name, and the data folder it is kept in.");
            return RunRestaurant(seed, device, inWindow, shots, fps, days, saveName, data) ? 0 : 1;
        }
        if (args.FirstOrDefault() == "computer")
            return Shop(seed, device, inWindow, shots, fps) ? 0 : 1;
        if (args.FirstOrDefault() == "tutorial")
            return Learn(seed, device, inWindow, shots, fps) ? 0 : 1;
        if (args is ["lesson", ..])
        {
            if (
                args is not [_, var lessonText, ..]
                || !int.TryParse(lessonText, out int lesson)
                || !Lessons.Dishes.ContainsKey(lesson)
            )
                return Refuse($"Lessons: {string.Join(' ', Lessons.Dishes.Keys)}");
            return Attend(lesson, seed, device, inWindow, shots, fps) ? 0 : 1;
        }
        var wanted = args.FirstOrDefault("").Split(',');
        var dishes = Dishes.All.Where(dish => wanted is ["all"] || wanted.Contains($"{dish.Id}")).ToList();
        if (dishes.Count == 0)
            return Refuse($"Dishes: {string.Join(' ', Dishes.All.Select(dish => dish.Id))}");
        return dishes.Count(dish => !Cook(dish, seed, device, inWindow, shots, careless, fps)) == 0 ? 0 : 1;
    }

    /// <summary>The frame rate asked for, or none for the host's own; false for one that is no number or out of range.</summary>
    private static bool TryFrameRate(string? text, out float? fps)
    {
        fps = null;
        if (text is null)
            return true;
        if (
            !float.TryParse(text, CultureInfo.InvariantCulture, out var rate)
            || rate is < LowestFrameRate or > HighestFrameRate
        )
            return false;
        fps = rate;
        return true;
    }

    private static int Refuse(string problem)
    {
        Console.Error.WriteLine($"{problem}\n{Usage}");
        return 2;
    }

    private static bool Cook(
        Dish dish,
        int seed,
        DeviceKind device,
        bool inWindow,
        string? shots,
        bool careless,
        float? fps
    )
    {
        using var game = new GameSession(seed, device: device, framesPerSecond: fps)
        {
            ShotFolder = shots is null ? null : Path.Combine(shots, $"{dish.Id}"),
        };
        using var window = inWindow ? Watch(game) : null;
        string outcome;
        bool passed = false;
        try
        {
            Orders.Place(dish);
            var verdict = new Chef(game).Make(dish, careless ? Carelessly(dish) : null);
            bool inTime = verdict.time <= verdict.originalTime * ShareOfTimeAllowed;
            passed = careless ? verdict.stars <= BestCarelessMark : verdict.stars >= PassMark && inTime;
            outcome = Scored(verdict, device);
            if (!careless && !inTime)
                outcome += $", over the {verdict.originalTime * ShareOfTimeAllowed:0} s allowed";
            if (!passed || (!careless && verdict.stars < FullMarks))
                outcome += string.Concat(verdict.dishComponents.Select(Criticism));
        }
        catch (PlayException trouble)
        {
            outcome = Stuck(game, device, trouble);
        }

        var errors = game.Host.TakeErrors();
        Console.WriteLine(
            $"{dish.Id} {outcome}{string.Concat(errors.Distinct().Take(3).Select(error => $"\n  {error}"))}"
        );
        return passed && errors.Count == 0;
    }

    /// <summary>A new player's first kitchen, played by doing what the tutorial shows until the first dish is scored.</summary>
    private static bool Learn(int seed, DeviceKind device, bool inWindow, string? shots, float? fps)
    {
        using var game = new GameSession(seed, device: device, firstPlay: true, framesPerSecond: fps)
        {
            ShotFolder = shots,
        };
        using var window = inWindow ? Watch(game) : null;
        string outcome;
        bool passed = false;
        try
        {
            var verdict = new Pupil(game).Learn();
            passed = verdict.ID == FirstDishes.PanFriedSteak.Id && verdict.stars >= PassMark;
            outcome = $"dish {verdict.ID} {Scored(verdict, device)}, tutorial finished after {game.Seconds:0} s";
            if (verdict.stars < FullMarks)
                outcome += string.Concat(verdict.dishComponents.Select(Criticism));
        }
        catch (PlayException trouble)
        {
            outcome = Stuck(game, device, trouble);
        }
        var errors = game.Host.TakeErrors();
        Console.WriteLine(
            $"tutorial {outcome}{string.Concat(errors.Distinct().Take(3).Select(error => $"\n  {error}"))}"
        );
        return passed && errors.Count == 0;
    }

    /// <summary>
    /// A new restaurant opened from the main menu, and its first days of service played, each to the next morning.
    /// With a save name, the restaurant is then saved from the pause menu as a player saves it, and the game's whole
    /// data folder (settings, progress and saves) is kept in the folder named, for the game to be started on.
    /// </summary>
    private static bool RunRestaurant(
        int seed,
        DeviceKind device,
        bool inWindow,
        string? shots,
        float? fps,
        int days,
        string? saveName,
        string? data
    )
    {
        string? folder = data is null ? null : Path.GetFullPath(data);
        if (folder is not null && Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine($"{folder} is not empty: a new restaurant's data folder starts empty.");
            return false;
        }
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var game = new GameSession(seed, folder, device, framesPerSecond: fps) { ShotFolder = shots };
        using var window = inWindow ? Watch(game) : null;
        string outcome;
        bool passed = false;
        try
        {
            var played = new Restaurateur(game).Run(
                days,
                day =>
                    Console.WriteLine(
                        $"day {day.Number} served {day.Served} of {day.Ordered} orders after {game.Seconds:0} s, "
                            + $"{PlayerStats.Me.GetCookingPoints()} cooking points, level {PlayerStats.Me.GetLevel()}"
                    )
            );
            var last = played[^1];
            passed = played.Count == days && last.NextBegun && played.All(day => day.Ordered > 0);
            outcome =
                $"{(days == 1 ? $"day {last.Number}" : $"days 1 to {last.Number}")} served "
                + $"{played.Sum(day => day.Served)} of {played.Sum(day => day.Ordered)} orders, day {last.Number + 1} "
                + $"{(last.NextBegun ? "begun" : "NOT BEGUN")} by {NameOf(device)}";
            if (passed && saveName is not null)
            {
                new ComputerShopper(game).Save(saveName);
                outcome += $", saved as {saveName} in {folder}";
            }
        }
        catch (PlayException trouble)
        {
            passed = false;
            outcome = Stuck(game, device, trouble);
        }
        var errors = game.Host.TakeErrors();
        Console.WriteLine($"{outcome}{string.Concat(errors.Distinct().Take(3).Select(error => $"\n  {error}"))}");
        return passed && errors.Count == 0;
    }

    /// <summary>
    /// A new restaurant's first day, for the points, then purchases at its computer; the restaurant is saved, the game
    /// started again and the save loaded, and each purchase looked for again.
    /// </summary>
    private static bool Shop(int seed, DeviceKind device, bool inWindow, string? shots, float? fps)
    {
        var folder = Directory.CreateTempSubdirectory("brindlemoor-computer-");
        string outcome;
        bool passed = false;
        var errors = new List<LogEntry>();
        try
        {
            int recipe;
            using (
                var game = new GameSession(seed, folder.FullName, device, framesPerSecond: fps) { ShotFolder = shots }
            )
            {
                using var window = inWindow ? Watch(game) : null;
                try
                {
                    var day = new Restaurateur(game).Run();
                    var shopper = new ComputerShopper(game);
                    recipe = shopper.BuyRecipe();
                    if ((ComputerDecor.BuyDecoration(game) ?? ComputerDecor.ChooseDishSet(game)) is { } trouble)
                        throw new PlayException(trouble);
                    shopper.Save();
                    outcome =
                        $"day {day.Number} served {day.Served} of {day.Ordered}, recipe {recipe}, a floor and a "
                        + "dish set bought";
                }
                finally
                {
                    errors.AddRange(game.Host.TakeErrors());
                }
            }
            using (
                var again = new GameSession(seed, folder.FullName, device, framesPerSecond: fps) { ShotFolder = shots }
            )
            {
                using var window = inWindow ? Watch(again) : null;
                try
                {
                    var shopper = new ComputerShopper(again);
                    shopper.Load();
                    shopper.CheckRecipeOnTheMenu(recipe);
                    passed = true;
                    outcome += $", saved, loaded and on the menu, by {NameOf(device)}";
                }
                finally
                {
                    errors.AddRange(again.Host.TakeErrors());
                }
            }
        }
        catch (PlayException trouble)
        {
            outcome = $"stuck by {NameOf(device)}: {trouble.Message.Trim()}";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Console.WriteLine(
            $"computer {outcome}{string.Concat(errors.Distinct().Take(3).Select(error => $"\n  {error}"))}"
        );
        return passed && errors.Count == 0;
    }

    /// <summary>
    /// A lesson chosen from the main menu of a taught player's game and played to its score; it passes only if the
    /// progress save is, byte for byte, what it was before the lesson.
    /// </summary>
    private static bool Attend(int lesson, int seed, DeviceKind device, bool inWindow, string? shots, float? fps)
    {
        using var game = new GameSession(seed, device: device, framesPerSecond: fps) { ShotFolder = shots };
        using var window = inWindow ? Watch(game) : null;
        string outcome;
        bool passed = false;
        var before = ProgressFiles.Read();
        try
        {
            var verdict = new Student(game).Take(lesson);
            bool kept = ProgressFiles.Same(before, ProgressFiles.Read());
            passed = verdict.stars >= PassMark && kept;
            // A lesson has no order time: its line gives the whole lesson's.
            outcome =
                $"dish {verdict.ID} {verdict.stars}/10 in {game.Seconds:0} s by {NameOf(device)}, back at the menu, "
                + $"progress save {(kept ? "unchanged" : "CHANGED")}";
            if (verdict.stars < FullMarks)
                outcome += string.Concat(verdict.dishComponents.Select(Criticism));
        }
        catch (PlayException trouble)
        {
            outcome = Stuck(game, device, trouble);
        }
        var errors = game.Host.TakeErrors();
        Console.WriteLine(
            $"lesson {lesson} {outcome}{string.Concat(errors.Distinct().Take(3).Select(error => $"\n  {error}"))}"
        );
        return passed && errors.Count == 0;
    }

    private static string Scored(RecipeHistory verdict, DeviceKind device) =>
        $"{verdict.stars}/10 in {verdict.time:0} s of {verdict.originalTime:0} by {NameOf(device)}";

    private static string Stuck(GameSession game, DeviceKind device, PlayException trouble) =>
        $"stuck by {NameOf(device)} after {game.Seconds:0} s: {trouble.Message.Trim()}";

    private static string NameOf(DeviceKind device) =>
        device switch
        {
            DeviceKind.Gamepad => "pad",
            DeviceKind.Touch => "touch",
            _ => "mouse",
        };

    private static IEnumerable<Step> Carelessly(Dish dish) =>
        dish.Steps.Any(step => step is Heat)
            ? dish.Steps.Where(step => step is not Heat)
            : dish.Steps.Where(step => step is not Cut);

    private static string Criticism(DishComponent part) =>
        $"\n  component {part.ID}: taste {part.FinalTasteScore:0.00}, doneness {part.FinalThermalScore:0.00}, technique {part.FinalTechnicalScore:0.00}, temperature {part.FinalTemperatureScore:0.00}";

    /// <summary>
    /// Plays in real time, aloud. While the picture cannot keep up, it is drawn less often, so that drawing takes at
    /// most a quarter of the time and the game keeps to real time on a slow machine. While the cook only waits for the
    /// game, as for a restaurant's next guest, it runs as fast as it can and shows a picture now and then.
    /// </summary>
    private static ViewerWindow Watch(GameSession game)
    {
        const int UndrawnPerDrawn = 3;
        var pictureWhileWaiting = TimeSpan.FromSeconds(0.25);
        var window = new ViewerWindow("Brindlemoor: the automatic cook");
        _ = SoundLibrary.Prepare();
        var (clock, sincePicture, frames, drawing) = (Stopwatch.StartNew(), Stopwatch.StartNew(), 0, TimeSpan.Zero);
        game.Stepped += () =>
        {
            window.Hear();
            if (game.Waiting)
            {
                // Real time starts again from the end of the wait.
                frames = 0;
                clock.Restart();
                if (sincePicture.Elapsed >= Max(pictureWhileWaiting, drawing * UndrawnPerDrawn))
                    Show();
                return;
            }
            var ahead = TimeSpan.FromSeconds(++frames * HeadlessHost.FrameSeconds) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
            else if (sincePicture.Elapsed < drawing * UndrawnPerDrawn)
                return;
            Show();
        };
        return window;

        void Show()
        {
            var started = Stopwatch.GetTimestamp();
            if (!window.Show())
                throw new PlayException("The window was closed.");
            drawing = Stopwatch.GetElapsedTime(started);
            sincePicture.Restart();
        }

        static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;
    }
}
