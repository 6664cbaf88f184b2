using Brindlemoor.Content.Theme;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The running kitchen, with ways to read its HUD as the player does.</summary>
public abstract class HudTest : KitchenTest
{
    private const int OverTheHud = 2000;

    protected HudTest() => Start();

    protected static GUIKitchen Hud => GUIKitchen.Me;

    protected static GUIHoverWindow Card => Hud.hoverWindow;

    /// <summary>The texts that are switched on inside an element, in order.</summary>
    protected static string TextsIn(SceneNode element) =>
        string.Join(
            '|',
            element
                .GetAllInChildren<Label>()
                .Where(label => label.IsActiveAndEnabled && label.Text != "")
                .Select(label => label.Text)
        );

    /// <summary>Puts a widget in the middle of a canvas of its own.</summary>
    protected static T Show<T>(T widget)
        where T : SceneNode
    {
        Widgets.ScreenCanvas("Test", OverTheHud, widget.At(Anchor.Center));
        return widget;
    }

    /// <summary>Puts a vessel on the island and turns the player towards it.</summary>
    protected Container Set(Vessel vessel, float right = 0)
    {
        var container = Props.Place(vessel, HudScenes.Spot(right));
        Cook.Approach(container.Transform.Position);
        Cook.LookAt(container.Transform.Position);
        return container;
    }

    protected void Hover(SceneNode target)
    {
        Cook.PointAt(target);
        Game.Run(0.7f);
    }

    protected void HoverNothing()
    {
        Cook.MovePointer(new Vector2(0.5f, 0.98f) * Screen.Size);
        Game.Run(0.7f);
    }
}
