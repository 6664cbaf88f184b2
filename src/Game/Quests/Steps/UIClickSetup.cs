namespace Brindlemoor.Game.Quests;

/// <summary>
/// What a click set-up hands to the scripts after it on its own object: the element to lift above the dimming, the
/// button to wait for, and for a button in a list the list to hold still.
/// </summary>
internal static class UIClickSetup
{
    public static void Prepare(Component self, Button? button, SceneObject? highlight = null, Behaviour? list = null)
    {
        if (!button.Exists())
            return;
        self.Get<BXTSHighlightUIObject>()?.highlightTarget = highlight ?? button.SceneObject;
        if (list is null)
        {
            self.Get<BXQCUIButtonClicked>()?.clickTarget = button;
            return;
        }
        if (self.Get<BXQCUIScrollButtonClicked>() is { } condition)
            (condition.clickTarget, condition.scrollToDisable) = (button, list);
    }
}
