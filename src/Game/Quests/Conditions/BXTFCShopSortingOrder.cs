using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the store sorts its rows in the given order.</summary>
public sealed class BXTFCShopSortingOrder : Behaviour, ICookSchoolTaskFinishCondition
{
    public GUIBoxOfStuff.SortMode sortMode;

    public bool Check() => GUIBoxOfStuff.CurrentSortMode == sortMode;
}
