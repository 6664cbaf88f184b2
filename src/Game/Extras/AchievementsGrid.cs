using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A board of cells on the cold store, each holding at most one fridge magnet: it tells the cells that hold one from
/// those still free. Magnets are stuck on by hand; the board hands none out of its own, and counts no achievement.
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

    /// <summary>The corners between which magnets would be laid out, and how far each may lean either way.</summary>
    public SceneObject? alphaPoint;
    public SceneObject? betaPoint;
    public float plusMinusRotation;
    public Vector3 zeroRotation;

    public Texture[] magnetsTexture = [];
    public SceneObject? magnetTemplate;

    /// <summary>Sorts the cells, in order, into those that hold a magnet and those that do not.</summary>
    public void Init()
    {
        freeCells = [];
        busyCells = [];
        foreach (var cell in grid)
            (cell.IsBusy ? busyCells : freeCells).Add(cell);
    }

    public void FirstSpawn() => Init();

    /// <summary>No achievement earns a magnet yet.</summary>
    public List<int> IsAchieved(out int total)
    {
        total = 0;
        return [];
    }

    /// <summary>Handing out a magnet for an achievement is not part of the game.</summary>
    public void SpawnMagnet() => throw new NotImplementedException("The board hands out no magnets of its own.");
}
