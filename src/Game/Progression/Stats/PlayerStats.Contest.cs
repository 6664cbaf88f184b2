/*
 * Ranks a day's dishes against three rivals whose scores are drawn at random around configured
 * marks. GetContestScore works out the player's score, finds the rank and passes it to AwardTrophy
 * and AnnounceRank before it returns. Each call draws new rivals and, if the day has dishes,
 * awards and announces again, so a result that is shown twice must be kept from the first call.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Progression;

// The ranking of a contest day. Places count from 0 in here and from 1 for the caller.
public sealed partial class PlayerStats
{
    private const int Podium = 3;
    private const int LastPlace = 24;
    private const float ContestScale = 5;

    /// <summary>
    /// The scores of the three rivals and then the player's. A day on which nothing was served has no ranking to show:
    /// the player is last with nothing, quietly, with no trophy and no word about it, and no scores are given.
    /// </summary>
    public List<float> GetContestScore(int day, out int place)
    {
        // Set ahead of the early return, so a day without dishes reports place 25.
        place = LastPlace + 1;
        var dishes = recipesHistory.FindAll(record => record.dayNum == day);
        var rules = Constants.Me.contestInfos;
        List<float> rivals =
        [
            Around(rules.firstPlace, rules.firstPlaceRange),
            Around(rules.secondPlace, rules.secondPlaceRange),
            Around(rules.thirdPlace, rules.thirdPlaceRange),
        ];
        if (dishes.Count == 0)
            return [];

        var jurors = dishes.Find(dish => dish.scoredByCritic);
        float total = dishes.Sum(dish => dish.finalScore * (dish == jurors ? rules.jurorWeight : 1));
        float own = total / (dishes.Count + rules.jurorWeight) * ContestScale;

        // The first rival reached decides, and a tie goes to the player: against 4.5, 4 and 3.5, a
        // score of 4 gives rank 1, place 2.
        int rank = rivals.FindIndex(rival => own >= rival) is >= 0 and var beaten ? beaten : RankBehindPodium(own);
        AwardTrophy(rank);
        AnnounceRank(rank);
        place = rank + 1;
        return [.. rivals, own];
    }

    /// <summary>
    /// A mark of 4 with a range of 0.5 yields a score from 3.505 to 4.5.
    /// </summary>
    private static float Around(float mark, float range) => mark + Rng.Range(-0.99f, 1f) * range;

    /// <summary>
    /// Reached only when all three rivals scored higher. A score of 4.2 then takes rank 3, place 4;
    /// one of 2 or less takes rank 24, place 25.
    /// </summary>
    private static int RankBehindPodium(float score) =>
        score switch
        {
            > 4 => Podium,
            > 3 => Rng.Range(Podium + 1, 11),
            > 2 => Rng.Range(11, LastPlace),
            _ => LastPlace,
        };

    private static void AwardTrophy(int rank)
    {
        var events = EventsManager.Me;
        var hand = Player.Me.HandSpawnPoint;
        if (rank < Podium)
        {
            // The rank doubles as the prize level, 0 being the best.
            events.CreateReward(events.LastContestID, hand, rank, true);
        }
        else if (rank == LastPlace && events.LastContestID is 0 or 1)
        {
            events.CreateIntercomCustomEvent(
                "EVENT_CONTEST_LAST_PLACE",
                IntercomSpeaker.Manager,
                IntercomAttitude.Negative
            );
            events.CreateReward(Constants.Me.contestInfos.ratRewardID, hand, 0, true);
        }
    }

    /// <summary>
    /// The last place has no notice of its own here, but the closing message with the place goes
    /// out for every rank.
    /// </summary>
    private static void AnnounceRank(int rank)
    {
        string? notice = rank switch
        {
            0 => "EVENT_CONTEST_GOLD",
            < Podium => "EVENT_CONTEST_PODIUM",
            Podium => "EVENT_CONTEST_BEHIND_PODIUM",
            < LastPlace => "EVENT_CONTEST_AVERAGE_PLACE",
            _ => null,
        };
        var attitude = rank < Podium ? IntercomAttitude.Positive : IntercomAttitude.Neutral;
        if (notice is not null)
            EventsManager.Me.CreateIntercomCustomEvent(notice, IntercomSpeaker.Manager, attitude);
        EventsManager.Me.CreateIntercomCustomEvent(
            "EVENT_CONTEST_DAYEND",
            IntercomSpeaker.Manager,
            IntercomAttitude.Neutral,
            $"{rank + 1}"
        );
    }
}
