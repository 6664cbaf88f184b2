using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>The box that opens the store of utensils. It never moves, and so has no physics.</summary>
public sealed class BoxOfStuff : DummyMovable
{
    public override MovablePhysics PhysicsController => Get<MovablePhysics>()!;

    public override void OnLeftClick() => ICurtain.Current!.Show(Open);

    public override MovableSave? SaveYourself() => null;

    private void Open()
    {
        if (GameManager.Paused || Player.Me.ActiveMovable is not null)
            return;
        hideHoverWindow();
        GUIKitchen.Me.OpenStore();
        ShowOutline(false);
    }
}
