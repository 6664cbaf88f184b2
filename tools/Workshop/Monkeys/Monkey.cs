using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Monkeys;

/// <summary>Plays the real game at random, restarting it now and then from its save.</summary>
public sealed partial class Monkey
{
    private const float SecondsBetweenRestarts = 240;
    private const float SecondsBetweenLockChecks = 40;
    private const int RememberedAntics = 40;

    private readonly Random random;
    private readonly Queue<string> recent = [];
    private GameSession game = null!;
    private int frames;
    private int antics;
    private int restarts;
    private int refusals;
    private int picks;
    private int gestureFrames;

    /// <summary>The edition that the next start goes back to: the one played when the game was last saved.</summary>
    private GameEdition edition;

    private Monkey(int seed) => random = new Random(seed);

    private float Seconds => frames * HeadlessHost.FrameSeconds;
    private Puppet Cook => game.Cook;

    /// <summary>Shows that a run without findings did get to play.</summary>
    private string Tally =>
        $"{antics} antics ({refusals} in vain), {picks} picks, {gestureFrames * HeadlessHost.FrameSeconds:0} s of gestures, {restarts} restarts";

    /// <summary>What went wrong and what was done just before, or null.</summary>
    /// <param name="restaurant">Opens a new restaurant from the main menu before the first antic.</param>
    public static string? Play(int seed, float minutes, bool restaurant, out string summary)
    {
        var monkey = new Monkey(seed);
        var folder = Directory.CreateTempSubdirectory("brindlemoor-monkey-").FullName;
        try
        {
            monkey.edition = restaurant ? GameEdition.Restaurant : GameEdition.Phone;
            monkey.Boot(folder);
            if (restaurant)
                monkey.OpenRestaurant();
            monkey.PlayIn(folder, minutes * 60);
            return null;
        }
        catch (FindingException finding)
        {
            monkey.game.Shot($"monkey-{seed}");
            return $"{finding.Message}\nAfter:\n  {string.Join("\n  ", monkey.recent)}";
        }
        catch (Exception exception) when (monkey.game is not null)
        {
            // Whatever broke, what was done just before is the way to it.
            return $"{exception}\nAfter:\n  {string.Join("\n  ", monkey.recent)}";
        }
        finally
        {
            summary = $"{monkey.Seconds / 60:0.0} minutes, {monkey.Tally}";
            monkey.game?.Host.TakeErrors();
            monkey.game?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private void PlayIn(string folder, float seconds)
    {
        while (Seconds < seconds)
        {
            var restartAt = Math.Min(seconds, Seconds + SecondsBetweenRestarts);
            while (Seconds < restartAt)
            {
                PlayUntil(Math.Min(restartAt, Seconds + SecondsBetweenLockChecks));
                Inspector.RequireAWayBackToPlay(game);
            }
            Restart(folder);
        }
    }

    private void PlayUntil(float time)
    {
        while (Seconds < time)
        {
            try
            {
                antics++;
                DoSomething();
            }
            catch (PlayException)
            {
                // Being refused, or finding the way blocked, is part of playing blindly.
                refusals++;
            }
            Inspector.RequireASoundKitchen(game);
        }
    }

    private void Restart(string folder)
    {
        Note("save and restart");
        edition = GameManager.Edition;
        var saved = Inspector.Save();
        Inspector.RequireASoundKitchen(game);
        game.Dispose();
        restarts++;
        Boot(folder);
        if (edition == GameEdition.Restaurant)
            ReopenRestaurant();
        Inspector.RequireLoaded(game, saved);
    }

    private void Boot(string folder)
    {
        // The phone game starts as a new player's first play; a restaurant is opened by one taught already.
        game = new GameSession(
            random.Next(),
            folder,
            Any(Enum.GetValues<DeviceKind>()),
            firstPlay: edition == GameEdition.Phone
        );
        ActionsManager.OnPickUp += _ => picks++;
        game.Stepped += () =>
        {
            frames++;
            gestureFrames += TouchRig.Active?.InGesture == true ? 1 : 0;
        };
        Note($"start with {Cook.GetType().Name}");
    }

    /// <summary>The main menu's way into a new restaurant, pressed as a player presses it.</summary>
    private void OpenRestaurant()
    {
        Note("open a new restaurant");
        if (MainMenu.Me.IsMainActive()) { }
        else if (Cook is FingerPuppet)
        {
            // A touch screen has no key for the menu: the settings window leads there. The first touch of a screen
            // may go to showing its controls.
            for (var taps = 0; taps < 3 && !CanPress("settings_main_menu"); taps++)
            {
                Cook.Choose(Reachable("OpenSettings"));
                game.Run(0.7f);
            }
            Cook.Choose(Reachable("settings_main_menu"));
        }
        else
            Cook.Back();
        game.Run(0.7f);
        Cook.Choose(Reachable("menu_new_restaurant"));
        game.WaitUntil(
            () => GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant,
            "the restaurant",
            60
        );
    }

    private static bool CanPress(string name) =>
        Scene
            .FindAll<Selectable>()
            .Exists(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each));

    private static Selectable Reachable(string name) =>
        Scene.FindAll<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each))
        ?? throw new FindingException($"Nothing called {name} can be pressed on the way into a restaurant.");

    /// <summary>The restaurant's own progress, loaded as the list of saves loads it.</summary>
    private void ReopenRestaurant()
    {
        Note("load the restaurant");
        GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false);
        game.Run(0.1f);
        game.WaitUntil(
            () => GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant,
            "the restaurant to load",
            60
        );
    }

    private void Note(string antic)
    {
        recent.Enqueue(
            $"{Seconds:0.0} s: {antic}{(Player.Me.IfExists()?.ActiveMovable is { } held ? $", holding {held.SceneObject.Name}" : "")}"
        );
        if (recent.Count > RememberedAntics)
            recent.Dequeue();
    }

    private T Any<T>(IReadOnlyList<T> choices) =>
        choices.Count > 0 ? choices[random.Next(choices.Count)] : throw new PlayException("Nothing to choose from.");
}
