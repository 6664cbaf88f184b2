using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Mobile;

/// <summary>Plays the windows with the mouse, finding their controls by name.</summary>
public abstract class WindowTest : KitchenTest
{
    protected GUIKitchen Hub => Running(() => GUIKitchen.Me);

    protected PlayerStats Stats => Running(() => PlayerStats.Me);

    protected HalvanePopUpManager PopUps => Hub.halvanePopUpManager;

    protected string PopUpText => PopUps.Topmost()?.DescTxt?.Text ?? "";

    /// <summary>Clicks the first control of that name that the pointer can reach, and lets the screen settle.</summary>
    protected void Click(string name, SceneNode? within = null, float settle = 0.7f)
    {
        Game.Step(2);
        var controls = within?.GetAllInChildren<Selectable>() ?? Scene.FindAll<Selectable>();
        var control = controls.Find(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each));
        Assert.True(control is not null, $"Nothing called {name} can be clicked.");
        Game.Hands.Click(control);
        Game.Run(settle);
    }

    protected void Escape()
    {
        Game.Hands.Press(Key.Escape);
        Game.Run(0.7f);
    }

    protected SceneObject Named(string name) => Running(() => Scene.FindByName(name)!);

    /// <summary>Ends the game and starts it again on the same data, that much later.</summary>
    protected void Restart(string folder, TimeSpan later = default)
    {
        var then = Game.Host.UtcNow + later;
        Start(dataFolder: folder).Host.UtcNow = then;
        Game.Run(0.5f);
        if (MainMenu.Me.IsMainActive())
            Click("menu_play");
    }

    protected static void InTemporaryFolder(Action<string> play)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            play(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private T Running<T>(Func<T> read)
    {
        _ = Game;
        return read();
    }
}
