using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the store's row with the label is the chosen one. A label that no row has is never met.</summary>
public sealed class BXTFCBoxOfStuffButtonSelected : Behaviour, ICookSchoolTaskFinishCondition
{
    /// <summary>The text id on the row's label.</summary>
    public string buttonID = "";

    [NotCloned]
    private GUIBoxOfStuffButton? target;

    [NotCloned]
    private GUIBoxOfStuff? manager;

    protected override void OnStart()
    {
        manager = GUIKitchen.Me.IfExists()?.boxOfStuff.IfExists();
        target = manager?.spawnedElements.Find(button => button.Exists() && button.LabelID == buttonID);
    }

    public bool Check() => target.Exists() && manager.Exists() && manager.CurrentSelectedButton == target;
}
