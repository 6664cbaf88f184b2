using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Marks one row of the store, and can leave it the only one whose button works.</summary>
public sealed class BXTSHighlightBoxOfStuffItem : Behaviour, ICookSchoolTaskSetupElement
{
    /// <summary>The text key that names the row.</summary>
    public string itemID = "";
    public bool on;
    public bool blockOthers;

    public void Apply()
    {
        foreach (var row in Scene.FindAll<GUIBoxOfStuffButton>())
        {
            bool named = row.LabelID == itemID;
            if (blockOthers && row.button.Exists())
                row.button.Interactable = named;
            if (named)
                row.Highlight(on);
        }
    }
}
