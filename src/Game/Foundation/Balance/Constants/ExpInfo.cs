namespace Brindlemoor.Game.Foundation;

/// <summary>One experience level and what it unlocks.</summary>
public sealed class ExpInfo
{
    public int level;
    public int minExp;
    public int newRecipesCount;
    public int workerSlotsAdd;
    public int handsAdd;
    public List<int> unlockedTools = [];
}
