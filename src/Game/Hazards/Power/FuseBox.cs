using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Hazards;

/// <summary>The casing of one fuse box, whose card tells whether it works, what a hard throw does to it, and how it is mended.</summary>
public sealed class FuseBox : Clickable
{
    public const string NameKey = "fuse_box";
    public const string WorkingKey = "fuse_box_working";
    public const string ShortedKey = "fuse_box_shorted";

    /// <summary>The light group it feeds, 0 or 1.</summary>
    public int group;

    public bool IsShorted => PowerDestruction.groupIsDestroyed.ElementAtOrDefault(group);

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        base.OnHover(over, beforeClick, lookForRange);
        DisplayWhileHovered(over);
    }

    public override void sendInfoToHoverWindow() =>
        GUIKitchen
            .Me.IfExists()
            ?.hoverWindow.IfExists()
            ?.ShowNote(this, Transform.Position, NameKey, IsShorted ? ShortedKey : WorkingKey);
}
