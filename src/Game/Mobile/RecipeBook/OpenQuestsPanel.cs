namespace Brindlemoor.Game.Mobile;

/// <summary>The list of what a tutorial asks for, as far as the order's card must keep out of its way.</summary>
public interface IQuestsPanelView
{
    bool IsShownAndExpanded { get; }

    /// <summary>Opens the whole list, or folds it to its newest row; a panel out of sight stays so.</summary>
    void Fold(bool open);
}

/// <summary>The quests' panel of the HUD in force: the panel registers itself when it starts, and a rebuilt kitchen brings its own.</summary>
public static class OpenQuestsPanel
{
    private static IQuestsPanelView? current;

    public static IQuestsPanelView? Current
    {
        get => current = current.IfExists() ?? Scene.Find<IQuestsPanelView>(includeInactive: true);
        set => current = value;
    }
}
