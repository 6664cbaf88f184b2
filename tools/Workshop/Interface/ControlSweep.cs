using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Interface;

/// <summary>
/// Presses, with the mouse, every control that can be reached from a starting point, and every control that those
/// bring up. It proofreads each screen on the way, and goes back to the kitchen by Esc alone.
/// </summary>
/// <param name="start">Starts a game; it is called again whenever the one that runs has quit or is used up.</param>
public sealed class ControlSweep(Func<GameSession> start)
{
    private const float SettleSeconds = 0.45f;
    private const int MostLayers = 8;

    private readonly HashSet<string> seen = [];
    private GameSession game = null!;

    public SortedSet<string> Faults { get; } = [];

    /// <summary>The paths of the controls that were pressed.</summary>
    public SortedSet<string> Pressed { get; } = [];

    /// <param name="open">Brings up what is to be swept, in a game of its own.</param>
    public void From(Action<GameSession> open)
    {
        game = start();
        try
        {
            open(game);
            Settle();
            PressAllNew(reopen: () => open(game));
            ReturnToKitchen();
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Stays the same when a list is rebuilt or the game is restarted.</summary>
    private static string AddressOf(Transform node) =>
        node.Parent is { } parent ? $"{AddressOf(parent)}/{node.SiblingIndex}" : node.Name;

    private static List<Selectable> Reachable() =>
        Scene.FindAll<Selectable>().FindAll(control => control.IsUsable && Hands.CanReach(control));

    private static Selectable? Find(string address) =>
        Reachable().Find(control => AddressOf(control.Transform) == address);

    private static bool SomethingIsOpen() =>
        GUIKitchen.Me.IsAnyUiOpen()
        || GUIKitchen.Me.halvanePopUpManager.IsAnyPopupOpen()
        || GUIKitchen.Me.containerPopUp.IsShown
        || CheckoutStand.Me.isActive
        || PhotoModeEffects.Me.IfExists()?.PhotoModeEnabled == true
        || ScreenGUI.Me.IfExists()?.IsActive == true;

    private void PressAllNew(Action reopen)
    {
        foreach (string address in Reachable().Select(control => AddressOf(control.Transform)).Where(seen.Add).ToList())
        {
            if (Find(address) is null)
                Retrace(reopen, afresh: false);

            // What was bought or answered a moment ago may have taken the control away for good.
            if (Find(address) is null)
                Retrace(reopen, afresh: true);
            if (Press(address))
            {
                PressAllNew(reopen: () =>
                {
                    reopen();
                    Settle();
                    Press(address);
                });
            }
        }
    }

    private void Retrace(Action reopen, bool afresh)
    {
        ReturnToKitchen();
        if (afresh)
            Restart();
        reopen();
        Settle();
    }

    private bool Press(string address)
    {
        if (Find(address) is not { } control)
            return false;

        Pressed.Add(control.SceneObject.Path);
        game.Hands.Click(control);
        Settle();
        Faults.UnionWith(Proofreader.Faults());
        return true;
    }

    private void Settle()
    {
        game.Run(SettleSeconds);
        game.RunUntil(() => !CheckoutStand.Me.LockedAction, seconds: 3);
        if (App.IsQuitting)
            Restart();
    }

    private void Restart()
    {
        game.Dispose();
        game = start();
    }

    private void ReturnToKitchen()
    {
        for (int layer = 0; layer < MostLayers && SomethingIsOpen(); layer++)
        {
            var popUp = GUIKitchen.Me.halvanePopUpManager.Topmost();
            game.Hands.Press(Key.Escape);
            Settle();

            // A pop-up may insist on an answer.
            if (popUp is { IsActiveAndEnabled: true } && Reachable() is [.., var answer])
                Press(AddressOf(answer.Transform));
        }

        // A message that waits to be read, such as the welcome of a lesson just begun, holds the game until confirmed.
        for (float waited = 0; waited < 5 && !Playable(); waited += 0.1f)
        {
            if (
                GUIKitchen.Me.intercom?.ConfirmationButton.ConfirmationButton is { Interactable: true } button
                && Hands.CanReach(button)
            )
                game.Hands.Click(button);
            game.Run(0.1f);
        }
        if (!Playable())
            throw new PlayException(
                $"The game was left paused or locked. Pressed so far:\n{string.Join('\n', Pressed)}"
            );
        Faults.UnionWith(Proofreader.Faults());
    }

    private static bool Playable() =>
        !GameManager.Paused && !KitchenInput.Me.ClickLocked && !KitchenInput.Me.IsLocked && Camera.Main.Exists();
}
