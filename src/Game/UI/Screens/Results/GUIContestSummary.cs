/*
 * Builds the contest ranking and holds the evening until the player closes it. DaySummaries calls
 * PrepareContestSummary, then OpenWindow, and then waits for Accepted, which CloseWindow sets. The
 * lines are cloned afresh for each contest and kept in spawnedLines so that the next call can
 * clear them, and the game's time is paused while the window is open.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The ranking of a contest day: the podium with rivals drawn at random, the player's own line on it or below it, and
/// the fame that the day brought.
/// </summary>
public sealed class GUIContestSummary : GUIGenericWindow
{
    private const int Podium = 3;
    private const float FameDelay = 0.5f;
    private const string PlayerName = "contest_you";

    public GUIContestSummaryLine linePrefab = null!;
    public SceneObject dividerPrefab = null!;
    public Transform linesParent = null!;
    public GUIFameSummary fameSummary = null!;
    public string participantId = "contest_participant_";
    public int existingParticipants = 11;

    [NotCloned]
    public List<SceneObject> spawnedLines = [];

    /// <summary>
    /// True only while this window holds a pause that it made itself, so that closing does not end
    /// someone else's.
    /// </summary>
    private bool pausedTime;

    public bool Accepted { get; set; }

    /// <param name="results">The scores of places 1, 2 and 3, then the player's own.</param>
    public void PrepareContestSummary(
        int place,
        List<float> results,
        PlayerStats.DayHistory thisDay,
        PlayerStats.DayHistory? previousDay
    )
    {
        // The list holds the divider as well as the lines, so both go before the new ranking is
        // built.
        foreach (var line in spawnedLines)
            line.Destroy();
        spawnedLines.Clear();

        // Without a dish handed in there are no scores: the player stands alone, last, with nothing.
        if (results.Count <= Podium)
            AddLine(place, PlayerName, 0, isPlayer: true);
        else
            AddRanking(place, results);

        // With no previous day the fame counts up from 0; the casts drop fractions.
        var fame = new GUIFameSummary.Args(
            (int)thisDay.dailyFame,
            (int)thisDay.dailyExp,
            (int)(previousDay?.entireFame ?? 0)
        );
        CoroutineManager.Me.StartCoroutine(fameSummary.ShowFame(fame, FameDelay, false, null));
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        if (!GameManager.Paused)
        {
            GameManager.Me.PauseTime();
            pausedTime = true;
        }
        // Clears the acceptance of an earlier contest, which would otherwise end the caller's wait
        // at once.
        Accepted = false;
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        // Time stays stopped under the main menu, but the claim to the pause is dropped either
        // way.
        if (pausedTime && !MenuModes.MainMenuIsShown)
            GameManager.Me.UnpauseTime();
        pausedTime = false;
        Accepted = true;
    }

    /// <summary>The continue button, and going back.</summary>
    public void Continue()
    {
        if (IsActive)
            CloseWindow();
    }

    protected override void OnUpdate()
    {
        if (IsActive && (Mouse.Up(MouseButton.Right) || JoyfulInput.GetButtonDown(JoyfulInput.RightClick)))
            CloseWindow();
    }

    private void AddRanking(int place, List<float> results)
    {
        // A drawn rival leaves the list, so no name appears twice. Up to three are drawn, so
        // existingParticipants must be at least 3.
        List<int> rivals = [.. Enumerable.Range(0, existingParticipants)];
        for (int p = 1; p <= Podium; p++)
        {
            if (p == place)
            {
                // The player's score is always the fourth entry. At place 2 the lines take
                // results[0], results[3] and results[2].
                AddLine(place, PlayerName, results[Podium], isPlayer: true);
                continue;
            }
            int drawn = Rng.Of("contest rivals").Range(0, rivals.Count);
            AddLine(p, $"{participantId}{rivals[drawn]}", results[p - 1], isPlayer: false);
            rivals.RemoveAt(drawn);
        }
        // Place 4 follows the podium directly; from place 5 on, the divider stands for the places
        // left out.
        if (place > Podium + 1)
        {
            var divider = dividerPrefab.Clone(linesParent);
            divider.SetActive(true);
            spawnedLines.Add(divider);
        }
        if (place > Podium)
            AddLine(place, PlayerName, results[Podium], isPlayer: true);
    }

    private void AddLine(int place, string name, float score, bool isPlayer)
    {
        var line = linePrefab.Clone(linesParent);
        line.SceneObject.SetActive(true);
        line.SetData(place, name, score, isPlayer);
        spawnedLines.Add(line.SceneObject);
    }
}
