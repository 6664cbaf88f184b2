using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Monkeys;

/// <summary>What must hold however the game is played.</summary>
internal static class Inspector
{
    private const float NarrowestOrdinaryView = 55;
    private const int WaysOutToTry = 32;

    /// <summary>Metres beyond the floor and the solid walls at which a thing counts as lost.</summary>
    private const float Margin = 0.6f;

    public static List<Selectable> ReachableControls() =>
        Scene
            .FindAll<Selectable>()
            .FindAll(control => control is { Interactable: true, IsActiveAndEnabled: true } && Hands.CanReach(control));

    public static void RequireASoundKitchen(GameSession game)
    {
        if (game.Host.Errors.FirstOrDefault() is { } error)
            throw new FindingException($"An error was logged: {error}");
        foreach (
            var thing in Scene.FindAll<IMovable>().Select(movable => movable.Transform).Append(Player.Me.Transform)
        )
        {
            if (!float.IsFinite(thing.Position.Length() + thing.Rotation.Length()))
                throw new FindingException(
                    $"{thing.SceneObject.Path} is at {thing.Position}, turned {thing.Rotation}."
                );
            if (
                IsLost(thing.Position)
                && thing.Get<IMovable>() is not ({ OwnerSpawnPoint: CheckoutSpawnPoint } or { IsMoving: true })
                && !KitchenInput.IsInPlayerHand(thing.Get<IMovable>())
            )
                throw new FindingException($"{thing.SceneObject.Path} is lost outside the room, at {thing.Position}.");
        }
    }

    /// <summary>Does what a stuck player would: lets go, backs out, presses what is offered. Then play must go on.</summary>
    public static void RequireAWayBackToPlay(GameSession game)
    {
        game.Cook.SetPointer(false);
        Inject.ReleaseAll();
        for (var attempt = 0; !game.RunUntil(() => WhatBlocks() is null, seconds: 1); attempt++)
        {
            if (attempt == WaysOutToTry)
                throw new FindingException($"The game stays locked: {WhatBlocks()}{OnTop()}.");
            TryAWayOut(game, attempt);
        }
        RequireASoundKitchen(game);
    }

    /// <summary>Saves as the autosave does; the result is how many movables a load must bring back.</summary>
    public static int Save()
    {
        // A lesson's kitchen is never written over the player's game: closing the window in a lesson brings back the
        // career as it was last saved.
        if (GameManager.LessonKitchen)
            return SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All)
                ? throw new FindingException("The lesson's kitchen was saved over the player's game.")
                : 0;
        if (!SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All))
            throw new FindingException("The save failed.");
        // A sandbox's kitchen is written under a name of its own and is never the progress that a restart loads.
        return GameManager.IsSandbox || SandboxManager.IsOn
            ? 0
            : SaveLoadManager
                .Me.Load(SaveNames.ProgressOf(GameManager.Edition) + SaveNames.KitchenSuffix, fromResources: false)!
                .toSave.OfType<MovableSave>()
                .Count();
    }

    public static void RequireLoaded(GameSession game, int saved)
    {
        RequireASoundKitchen(game);
        if (game.Host.Entries.FirstOrDefault(entry => entry.ToString().Contains("set aside")) is { } complaint)
            throw new FindingException($"The save no longer loads: {complaint}");
        var loaded = Scene.FindAll<IMovable>(includeInactive: true).Count(movable => movable.LoadStart);
        if (loaded < saved)
            throw new FindingException($"Of {saved} saved things only {loaded} came back.");
    }

    private static void TryAWayOut(GameSession game, int attempt)
    {
        // Someone on the intercom waits for an OK before the game goes on.
        if (
            !Pointer.WindowIsOpen
            && GUIKitchen.Me.intercom?.ConfirmationButton.ConfirmationButton is { Interactable: true } ok
            && ok.SceneObject.ActiveInHierarchy
        )
            game.Hands.Click(ok);
        else if (!Pointer.WindowIsOpen)
        {
            game.Hands.MoveTo(Puppet.FreePixel());
            Inject.MouseButton(MouseButton.Right, true);
            Inject.MouseButton(MouseButton.Right, false);
        }
        else if (attempt % 4 != 3)
            game.Hands.Press(Key.Escape);
        else if (ReachableControls() is { Count: > 0 } controls)
            game.Hands.Click(controls[attempt / 4 % controls.Count]);
    }

    // Which window holds the game, and what it offers to press.
    private static string OnTop() =>
        GUIKitchen.Me.Windows.Top is { } top
            ? $"; on top is {top.Name}, offering {string.Join(", ", ReachableControls().Select(control => control.Name))}{Result()}"
            : "";

    private static string Result() =>
        GUIKitchen.Me.finalWindow is { IsActive: true, recipeHistory: { } rh } result
            ? $" (result locked {result.bottomButtonsLocked}, decided {result.decidedAboutRefunding}, taste {rh.tasteScore}, look {rh.realizationScore}, stars {rh.stars})"
            : "";

    private static string? WhatBlocks()
    {
        var input = KitchenInput.Me;
        var stranded = Scene.FindAll<IMovable>().Find(IsStranded);
        (bool Blocks, string What)[] locks =
        [
            (!GameManager.DuringGame, "no game is running"),
            (GameManager.Paused, "the game is paused"),
            (Pointer.WindowIsOpen, "a window is open"),
            (Time.Scale == 0, "time stands still"),
            (ContextStrategyController.Me.IsUseContextControll, "a context runs"),
            (TouchRig.Active!.InGesture, "the gesture zone shows"),
            (!Player.Me.IsLocked || input.ClickLocked, "the camera is away"),
            (!input.IsActiveAndEnabled, "input is off"),
            // The tutorial holds walking or looking until the player has done what its step asks.
            .. input.Locks.Select(taken =>
                (taken.IsTaken && taken.Holders.Any(holder => holder != FirstPlayTutorial.InputHolder), $"{taken}")
            ),
            (!TouchRig.Active.LookZone!.ActiveSelf, "the look zone is hidden"),
            (ActionsManager.Me.Picks.IsTaken, $"{ActionsManager.Me.Picks}"),
            (ActionsManager.Me.SomethingIsMoving, "something counts as moving"),
            (!Player.Me.m_Camera.IsActiveAndEnabled, "the camera is off"),
            (Player.Me.m_Camera.FieldOfView < NarrowestOrdinaryView, "the view stays zoomed in"),
            (Player.Me.m_Camera.Transform.LocalPosition.Length() > 0.05f, "the camera is not at the eyes"),
            (
                Player.Me.ActiveMovable is { } held && !IsInTheHand(held),
                $"the held {Player.Me.ActiveMovable?.SceneObject.Name} is not in the hand but at {Player.Me.ActiveMovable?.Transform.Position}"
            ),
            (stranded is not null, $"{stranded?.SceneObject.Name} hangs in the air at {stranded?.Transform.Position}"),
        ];
        return locks.Any(each => each.Blocks)
            ? string.Join(", ", locks.Where(each => each.Blocks).Select(each => each.What))
            : null;
    }

    // A thing carried below the usual hold, as the extinguisher hangs at the cook's side, is that much further off.
    private static bool IsInTheHand(IMovable held) =>
        held.SceneObject.ActiveInHierarchy
        && Vector3.Distance(held.Transform.Position, Player.Me.m_Camera.Transform.Position)
            < 1.1f + held.PivotInHand.Length();

    /// <summary>Nothing holds it, and yet physics may not move it.</summary>
    private static bool IsStranded(IMovable movable) =>
        !movable.OwnerSpawnPoint.Exists()
        && !movable.AttachedMovable.Exists()
        // A magnet held by the surface it stuck to is at rest.
        && !(movable.SceneObject.Get<Magnet>().Exists() && movable.Transform.Parent?.Get<MagneticSurface>() is not null)
        && movable.SceneObject.Get<MovablePhysics>() is { Enabled: true } physics
        && (
            physics.FrozenMovable ? physics.RigSave.isKinematic : physics.moveRigidbody.IfExists()?.IsKinematic == true
        );

    // Through the windows in the north wall things may leave for the street.
    private static bool IsLost(Vector3 at) =>
        at.Z < KitchenPlan.NorthWall
        && (
            at.Y < -Margin
            || at.X < KitchenPlan.WestWall - Margin
            || at.X > KitchenPlan.EastWall + 2 * Margin
            || at.Z < KitchenPlan.SouthWall - Margin
        );
}
