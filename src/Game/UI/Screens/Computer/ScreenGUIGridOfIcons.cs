/*
 * Clones the template once per entry at creation, wiring each icon's click to have the computer
 * switch to that entry's window.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A strip of icons beside the computer's windows, each opening one of them.</summary>
public sealed class ScreenGUIGridOfIcons : Behaviour
{
    public List<IconInfo> iconInfos = [];
    public ScreenGUIIcon iconTemplate = null!;

    protected override void OnCreate()
    {
        foreach (var info in iconInfos)
        {
            var icon = iconTemplate.Clone(Transform, keepWorldPose: false);
            icon.Label = Localization.Get(info.label);
            if (info.sprite is not null)
                icon.Sprite = info.sprite;
            // With no target, or one without a window, the action stays unset and a click does
            // nothing.
            if (info.target.IfExists()?.Get<ScreenGUIWindowBase>() is { } window)
                icon.Action = () => ScreenGUI.Me.ShowOneWindow(window);
        }
    }
}
