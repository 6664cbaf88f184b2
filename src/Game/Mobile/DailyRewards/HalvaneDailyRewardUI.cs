/*
 * Turns the rows of the daily rewards sheet into DayInfo records and shows them as cards. Show
 * reads the rows, builds the cards and refreshes them in that order, because each step uses the
 * result of the one before. A card that has been collected calls UpdateAllItems, so that its
 * neighbours change too.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>The calendar of daily rewards: a card for each row of its sheet.</summary>
public sealed class HalvaneDailyRewardUI : HalvaneScrollUI
{
    public List<Sprite> Icons = [];
    public Sprite? VideoFailedIcon;

    private List<HalvaneScrollItemDailyReward> itemsRewards = [];

    public List<DayInfo> DailyInfos { get; private set; } = [];

    public override void Show()
    {
        base.Show();
        UpdateMeta();
        GenerateItems();
        UpdateAllItems(updateDayInfos: true);
    }

    public void UpdateMeta() =>
        DailyInfos = [
            .. MetaData.dailyRewards.Select(row => new DayInfo(row.day, ParseSprite(row.icon), RewardOf(row))),
        ];

    public void GenerateItems()
    {
        // Cards are built once; later openings reuse them with fresh data.
        if (itemsRewards.Count == 0)
            itemsRewards = BuildItems<HalvaneScrollItemDailyReward, DayInfo>(
                DailyInfos,
                (item, day) => item.SetData(day, VideoFailedIcon, this)
            );
    }

    public void UpdateAllItems(bool updateDayInfos = false)
    {
        if (updateDayInfos)
        {
            // Pairs by position and stops at the shorter list.
            foreach (var (item, day) in itemsRewards.Zip(DailyInfos))
                item.SetData(day);
        }
        itemsRewards.ForEach(item => item.UpdateItem());
        // Runs after the stages are refreshed. With three days taken it scrolls to day 4 if that
        // is ready, otherwise to day 3.
        if (itemsRewards.FindLast(item => item.Stage != DailyStage.Locked) is { } latest)
            Scroll.SetPageOnItem(latest);
    }

    public Sprite ParseSprite(string iconName)
    {
        if (Icons.Find(icon => icon.Name == iconName) is { } found)
            return found;
        Log.Warning("Couldn't find coresponding icon, returning default one", this);
        // Needs at least one icon in the list.
        return Icons[0];
    }

    /// <summary>
    /// Any type other than the two named is taken as a booster's id, and gives one of it.
    /// </summary>
    private static CombinedReward RewardOf(MetaDataTypes.DailyRewards row) =>
        row.rewardType switch
        {
            "CP" => new CombinedReward { CookingPoints = row._value },
            "Premium" => new CombinedReward { Premium = row._value },
            var id => new CombinedReward { BoosterRewards = [new BoosterReward { BoosterId = id, BoosterAmount = 1 }] },
        };

    public sealed record DayInfo(int Number, Sprite Icon, CombinedReward Rewards);
}
