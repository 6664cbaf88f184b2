using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Quests;

/// <summary>Gives the player money, fame, cooking points, fame levels and perk points, each by its own amount.</summary>
public sealed class BXTSGrantResources : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    /// <summary>True: the cash becomes <see cref="money"/>; false: it is added.</summary>
    public bool SetOrAddMoney;
    public int money;
    public int fame;
    public int cookPoints;
    public int fameLevels;
    public int perkPoints;
    public bool atTaskFinish;

    public bool AtFinale => atTaskFinish;

    public void Apply()
    {
        var stats = PlayerStats.Me;
        if (SetOrAddMoney)
            stats.ForceSetCash(money);
        else if (money != 0)
            stats.ForceSetCash(stats.Cash + money);
        if (fame != 0)
            stats.fame += fame;
        stats.exp += cookPoints;
        PerksSystem.Me.SkillsPoint += perkPoints;
        for (int level = 0; level < fameLevels; level++)
            UpFameLevel();
    }

    /// <summary>Raises the fame to the start of the next level, when there is one.</summary>
    public static void UpFameLevel()
    {
        var stats = PlayerStats.Me;
        var next = PlayerStats.NearestFameLevel(stats.fameLevel + 1);
        if (next.minFame > stats.fame)
            stats.fame = next.minFame;
        stats.ChangeFameLevel(next, notify: true);
    }
}
