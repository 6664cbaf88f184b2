using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A board of fridge-magnet cells, one for each achievement. It sorts its cells into those that hold a magnet and those
/// that are free; it places no magnets of its own, and counts no achievement.
/// </summary>
public sealed class AchievementsGrid : Behaviour
{
    public MagneticCell[] grid = [];

    [NotCloned]
    public List<MagneticCell> freeCells = [];

    [NotCloned]
    public List<MagneticCell> busyCells = [];

    [NotCloned]
    public List<FridgeMagnet> spawnedMagnets = [];

    /// <summary>Sorts the cells, in order, into those that hold a magnet and those that do not.</summary>
    public void Init()
    {
        freeCells = [];
        busyCells = [];
        foreach (var cell in grid)
            (cell.IsBusy ? busyCells : freeCells).Add(cell);
    }

    public void FirstSpawn() => Init();

    /// <summary>The achievements that have a magnet on the board; none yet.</summary>
    public List<int> IsAchieved(out int total)
    {
        total = 0;
        return [];
    }
}
