/*
 * Holds the perks and sells their levels for cooking points. Init collects the perk components,
 * and purchases then find a perk by its id while saves go by its position. Reordering the
 * components would therefore give saved levels to the wrong perks.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>The permanent upgrades that cooking points buy. Each perk is a component on this manager's object.</summary>
public sealed class PerksSystem : Singleton<PerksSystem>
{
    /// <summary>In component order, which is also the order of the levels in a save.</summary>
    public readonly List<BasicPerk> Perks = [];
    /// <summary>
    /// Levels run from 0 to this value, so a perk's table of effects needs one entry more than this
    /// and its price table just as many.
    /// </summary>
    public int MaxUpgradeLvl = 3;
    public int SkillsPoint = 3;

    /// <summary>
    /// Null without a manager or such a perk, so callers need a neutral value to fall back on.
    /// </summary>
    public static T? GetPerk<T>()
        where T : BasicPerk => Me.IfExists()?.Perks.OfType<T>().LastOrDefault();

    protected override void Init() => Perks.AddRange(GetAll<BasicPerk>());

    public bool Buy(int ID)
    {
        if (Find(ID) is not { } perk)
        {
            Log.Error($"Perk with name: {Name} doesn't exists");
            return false;
        }
        if (!UpgradeIsAvailable(perk))
            return false;
        // The price is read before the level rises: going from level 1 to 2 costs entry 1, and
        // reading it later would charge entry 2.
        int price = perk.GetPrice(perk.UpgradeLevel);
        perk.UpgradeLevel++;
        PlayerStats.Me.ChangeCookingPointsMobile(-price, false);
        return true;
    }

    public bool UpgradeIsAvailable(BasicPerk toCheck) =>
        toCheck.UpgradeLevel < MaxUpgradeLvl
        && PlayerStats.Me.GetCookingPoints() >= toCheck.GetPrice(toCheck.UpgradeLevel);

    /// <summary>Raises a perk by one level for nothing.</summary>
    public void Upgrade(int ID) => Find(ID)?.UpgradeLevel += 1;

    [Reserved]
    public int GetCurrentUpgradeLevel(int id) => Find(id)?.UpgradeLevel ?? 0;

    public List<BasicPerk> GetAllPerksFromGroup(PerkGroup perkGroup) =>
        Perks.FindAll(perk => perk.perkGroup == perkGroup);

    [Reserved]
    public void CheckIDCorrectness()
    {
        // Starting with NoID in the set also reports a perk that does not override GetID.
        HashSet<int> seen = [BasicPerk.NoID];
        if (Perks.Find(perk => !seen.Add(perk.GetID())) is { } clash)
            Log.Error($"Two or more perks have same id: {clash.GetID()}");
    }

    public PerksSystemSave SaveYourself() => new() { PerksUpgradeLevel = [.. Perks.Select(perk => perk.UpgradeLevel)] };

    private BasicPerk? Find(int id) => Perks.Find(perk => perk.GetID() == id);

    /// <summary>The level of every perk, by position.</summary>
    [MostInSave(1)]
    public sealed class PerksSystemSave : ISaveable
    {
        [MaxCount(SavedLimits.MostIds)]
        public int[]? PerksUpgradeLevel;

        public string PartText => "save_part_perks";

        public void AfterLoad()
        {
            if (PerksUpgradeLevel is null)
                return;
            // Zip stops at the shorter side: perks beyond a short save keep their present level,
            // and surplus saved levels are ignored. Writing through UpgradeLevel also raises
            // OnLevelUpgrade for each restored perk.
            foreach (var (perk, level) in Me.Perks.Zip(PerksUpgradeLevel))
                perk.UpgradeLevel = Math.Clamp(level, 0, Me.MaxUpgradeLvl);
            if (PerksUpgradeLevel.Length < Me.Perks.Count)
                Log.Error("Incorrect perks save");
        }
    }
}
