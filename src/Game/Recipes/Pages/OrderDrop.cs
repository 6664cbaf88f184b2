using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Recipes;

/// <summary>A place where a click puts the order card or photo in hand back.</summary>
public sealed class OrderDrop : Clickable
{
    public override void OnLeftClick()
    {
        base.OnLeftClick();
        if (Player.Me.currentPage is Order or OrderPhoto)
            Player.Me.DropPage(null);
    }
}
