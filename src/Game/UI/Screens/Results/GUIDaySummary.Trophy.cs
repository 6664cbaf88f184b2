using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

// The trophy of a contest day: a ribbon for the podium, the contest's statue won or missed, or the consolation prize.
public sealed partial class GUIDaySummary
{
    /// <summary>The entry of the consolation prize for the last place.</summary>
    public const int LastPlaceTrophy = 1000;

    /// <summary>The place of one who came last or handed in no dish.</summary>
    public const int LastPlace = 25;

    private const int Podium = 3;

    public SceneObject trophyBlock = null!;
    public Image ribbonImage = null!;
    public Image trophyImage = null!;

    /// <summary>A statue for each contest, and the consolation prize.</summary>
    public List<SummaryTrophyIcons> trophies = [];

    /// <summary>First, second and third place.</summary>
    public List<Sprite> ribbons = [];

    /// <summary>The pictures of one contest's trophy, won and not won.</summary>
    public sealed class SummaryTrophyIcons
    {
        public int ID;
        public Sprite? achieved;
        public Sprite? notAchieved;
    }

    private void ShowTrophy(int place)
    {
        var events = EventsManager.Me;
        bool contestDay = events.Exists() && events.ContestDay;
        trophyBlock.SetActive(contestDay);
        if (!contestDay)
            return;

        if (place == 0)
        {
            Log.Error("Wrong contest place value during day summary");
            return;
        }
        bool podium = place <= Podium;
        ribbonImage.SceneObject.SetActive(podium);
        if (podium && place - 1 < ribbons.Count)
            ribbonImage.Sprite = ribbons[place - 1];

        var trophy = trophies.Find(entry => entry.ID == (place == LastPlace ? LastPlaceTrophy : events.LastContestID));
        trophyImage.Sprite = podium || place == LastPlace ? trophy?.achieved : trophy?.notAchieved;
    }
}
