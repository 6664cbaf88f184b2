using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Quests;

/// <summary>Gives the player money, fame, cooking points, fame levels and perk points, each by its own amount.</summary>
public sealed class BXTSGrantResources : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    /// <summary>Points into the last fame level at which a raise to it lands.</summary>
    private const int IntoLastLevel = 25;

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
            stats.ChangeFame(fame);
        stats.exp += cookPoints;
        PerksSystem.Me.SkillsPoint += perkPoints;
        for (int level = 0; level < fameLevels; level++)
            UpFameLevel();
    }

    /// <summary>
    /// Raises the fame level by one, with the fame halfway into the new level, or a little into the last one. At the
    /// last level there is nothing to raise.
    /// </summary>
    public static void UpFameLevel()
    {
        var stats = PlayerStats.Me;
        var constants = Constants.Me;
        if (constants.GetFameLevelInfo(stats.fameLevel + 1) is not { } next)
            return;
        int change =
            next.level > constants.fameInfos.Count - 2
            || constants.GetFameLevelInfo(stats.fameLevel + 2) is not { } after
                ? next.minFame + IntoLastLevel - stats.fame
                : next.minFame - stats.fame + (after.minFame - next.minFame + 1) / 2;
        stats.ChangeFame(change);
        stats.ChangeFameLevel(next, notify: true);
    }
}
