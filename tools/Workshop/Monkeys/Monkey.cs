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
        game = new GameSession(random.Next(), folder, Any(Enum.GetValues<DeviceKind>()), firstPlay: true);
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
        if (!MainMenu.Me.IsMainActive())
            Cook.Back();
        game.Run(0.7f);
        var entry =
            Scene.FindAll<Selectable>().Find(each => each.Name == "menu_new_restaurant" && Hands.CanReach(each))
            ?? throw new FindingException("The main menu offers no new restaurant.");
        Cook.Choose(entry);
        game.WaitUntil(
            () => GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant,
            "the restaurant",
            60
        );
    }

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
