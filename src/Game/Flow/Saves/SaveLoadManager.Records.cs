/*
 * Gathers the records of the running game into one CookingSave, which Save passes to WriteZip for
 * a single-file save. Two flags derived from the requested type decide which blocks contribute.
 * Progress and kitchen blocks alternate because the list's order is the order of loading, so
 * moving a line changes how a save is applied.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Flow;

public sealed partial class SaveLoadManager
{
    /// <summary>The records of the live game, in the order in which loading must apply them.</summary>
    private CookingSave Collect(SavedDataType type)
    {
        // Default and All set both flags, Data only this one and Kitchen only the next.
        bool data = type != SavedDataType.Kitchen;
        bool kitchen = type != SavedDataType.Data;
        var save = new CookingSave { edition = GameManager.Edition };

        if (data)
        {
            Add(ProgressRecords.Tutorial.IfExists()?.ProgressRecord);
            Add(ProgressRecords.Fame.IfExists()?.ProgressRecord);
            Add(ProgressRecords.Paint.IfExists()?.ProgressRecord);
            Add(PlayerStats.Me);
        }
        if (kitchen)
            save.toSave.AddRange(RecipesManager.Me.currentRecipes.Select(order => order.SaveYourself()));
        if (data)
            Add(RecipesManager.Me.SaveYourself());
        if (kitchen)
        {
            Add(FlowScreens.FreePlay.IfExists()?.SaveYourself());
            // ToList copies the matches first, so a change to AllIMovables during the loop cannot
            // break it.
            foreach (var movable in AllIMovables.Where(m => m.Exists() && m.SceneObject.ActiveInHierarchy).ToList())
                Add(movable.SaveYourself());
            foreach (var stand in StandsManager.Me.workStands.Where(stand => stand.Exists()))
                Add(stand.SaveYourself());
            Add(KitchenRecords.Mop.IfExists()?.KitchenRecord);
            Add(FlowScreens.Hud?.NotesRecord);
            Add(TimeManager.Me.SaveYourself());
            Add(CreditManager.Me.SaveYourself());
        }
        if (data)
            Add(PerksSystem.Me.SaveYourself());
        return save;

        void Add(ISaveable? record)
        {
            // Sources that do not exist yield null and leave no gap in the list.
            if (record is not null)
                save.toSave.Add(record);
        }
    }
}
