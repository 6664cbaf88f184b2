using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// The sets of serving dishes. The chosen one dresses every plate that is handed in, and it is kept with the player's
/// progress.
/// </summary>
public sealed class DishesSetMenager : Singleton<DishesSetMenager>, IDishSets
{
    /// <summary>Game seconds after a switch during which the next one is refused.</summary>
    public const float SwitchTime = 0.25f;

    /// <summary>The first is the house china, which the plates are made in.</summary>
    public List<DishSet> sets = [];

    /// <summary>The plate being handed in.</summary>
    [NotCloned]
    public Container? ActualPlate;

    /// <summary>A switch is running.</summary>
    [NotCloned]
    public bool untilSwitch;

    public int lastSet => Math.Max(0, sets.Count - 1);

    public int SetCount => sets.Count;

    /// <summary>The chosen set; a stored one that this game does not have counts as the first.</summary>
    public int SelectedSet
    {
        get => PlayerStats.Me.dishSet is var set && set >= 0 && set < sets.Count ? set : 0;
        private set => PlayerStats.Me.dishSet = value;
    }

    protected override void Init()
    {
        CheckoutSpawnPoint.PlateHandedIn += TakePlate;
        DishSets.Current = this;
    }

    protected override void SingletonClose()
    {
        CheckoutSpawnPoint.PlateHandedIn -= TakePlate;
        if (ReferenceEquals(DishSets.Current, this))
            DishSets.Current = null;
    }

    public string NameOf(int set) => sets.ElementAtOrDefault(set)?.nameKey ?? "";

    public Sprite? PictureOf(int set) => sets.ElementAtOrDefault(set)?.picture;

    /// <summary>Dresses the plate in use in the chosen set: a dish that the set has no piece for stays as it is.</summary>
    public void SetPlate()
    {
        if (!ActualPlate.Exists() || sets.ElementAtOrDefault(SelectedSet) is not { } set)
            return;
        if (set.looks.Find(look => look.containerId == ActualPlate.AssetId) is not { } piece)
            return;
        if (ActualPlate.Get<MeshFilter>() is not { } filter || ActualPlate.Get<MeshRenderer>() is not { } renderer)
        {
            Log.Error("Created plate isn't a container");
            return;
        }
        var (mesh, materials) = piece.look.Value;
        filter.SharedMesh = mesh;
        renderer.SharedMaterials = materials;
    }

    public bool SetNextSet() => Switch(+1);

    public bool SetPrevSet() => Switch(-1);

    private bool Switch(int step)
    {
        if (untilSwitch || sets.Count == 0)
            return false;
        SelectedSet = (SelectedSet + step + sets.Count) % sets.Count;
        StartRoutine(Switching());
        SaveLoadManager.Me.IfExists()?.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);
        return true;
    }

    private IEnumerator<Wait> Switching()
    {
        untilSwitch = true;
        yield return Wait.Seconds(SwitchTime);
        untilSwitch = false;
    }

    private void TakePlate(Container plate)
    {
        ActualPlate = plate;
        SetPlate();
    }
}

/// <summary>One set of serving dishes: its name, its picture, and its look of each dish that it has.</summary>
public sealed class DishSet
{
    public string nameKey = "";
    public Sprite? picture;
    public List<DishLook> looks = [];
}

/// <summary>How a set dresses one kind of dish; the look is made when a dish first needs it.</summary>
public sealed class DishLook
{
    public int containerId;
    public Lazy<(Mesh Mesh, Material[] Materials)> look = null!;
}
