/*
 * Finds the player's saved games in the platform's store after sign-in and settles which one to
 * use. Fetch asks for the list; an empty or failed answer sets firstFetchPassed and is tried again
 * until the attempts run out, when TryLoadFromCloud opens a new game. Found games are downloaded
 * and compared by playtime, and the longest-played one is accepted silently or offered to the
 * player. That choice rests on preventPopup and on the mark that MarkAsKnown leaves under a game's
 * name.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Flow;

public sealed partial class CloudController
{
    private const float AnswerPollInterval = 0.1f;

    private int fetchingAttempts;
    /// <summary>
    /// This and the delay hold only until sign-in, when OnSignedIn replaces them before the first
    /// Fetch. An allowance of 4 means one request and up to three retries.
    /// </summary>
    private int fetchingAttemptsAllowed = 4;
    private float fetchingDelay = 5;

    /// <summary>The player took the offered copy: it becomes the local progress and is loaded.</summary>
    public bool ChooseCloudSave(byte[] data)
    {
        if (CloudCopy.Read(data) is not { } copy || !SaveLoadManager.Me.AdoptProgress(copy.Save))
            return false;
        GameManager.Me.RestoreSave();
        return true;
    }

    /// <summary>The player kept the local progress: the offered copy goes and a new saved game takes its place.</summary>
    public void ChooseLocalSave(ISavedGame save)
    {
        services.Delete(save);
        TryLoadFromCloud();
    }

    private IEnumerator<Wait> Fetch(float delay)
    {
        yield return Wait.RealSeconds(delay);
        fetchingAttempts++;
        services.FetchAll(OnFetched);
    }

    private void OnFetched(IReadOnlyList<ISavedGame> games, string? error)
    {
        if (!Failed("SavedGames - can't fetch ", error) && games.Count > 0)
        {
            // Games in the first answer are taken without a question, as firstFetchPassed has not
            // been set yet. For later answers preventPopup keeps its value, which is false if the
            // last read of CloudData found nothing.
            preventPopup |= fetchingAttempts == 1;
            StartRoutine(CompareFetchedGames(games));
            return;
        }
        firstFetchPassed = true;
        if (fetchingAttempts < fetchingAttemptsAllowed)
            StartRoutine(Fetch(fetchingDelay));
        else
            TryLoadFromCloud();
    }

    private IEnumerator<Wait> CompareFetchedGames(IReadOnlyList<ISavedGame> games)
    {
        List<Candidate> candidates = [];
        // Counted before the loop, because a service may answer at once; each callback takes one
        // off, with or without a copy.
        int outstanding = games.Count;
        foreach (var game in games)
        {
            Download(
                game.Name,
                candidate =>
                {
                    if (candidate is not null)
                        candidates.Add(candidate);
                    outstanding--;
                }
            );
        }
        while (outstanding > 0)
            yield return Wait.RealSeconds(AnswerPollInterval);

        // Failed copies are absent here: playtimes of 300 and 900 beside an unreadable game choose
        // 900. With no readable copy, MaxBy gives null and a new game is opened.
        if (candidates.MaxBy(candidate => candidate.Copy.Progress.TotalPlaytime) is not { } winner)
            TryLoadFromCloud();
        else if (preventPopup || Prefs.GetBool(winner.Game.Name))
            Accept(winner, candidates);
        else
            Offer(winner, candidates);
    }

    /// <summary>Answers exactly once, with null for a copy that cannot be opened, read or understood.</summary>
    private void Download(string name, Action<Candidate?> onDone) =>
        services.Open(
            name,
            (game, openError) =>
            {
                if (Failed("SavedGames - can't open ", openError))
                {
                    onDone(null);
                    return;
                }
                services.Read(
                    game!,
                    (bytes, error) =>
                        onDone(
                            !Failed("SavedGames - can't read ", error) && CloudCopy.Read(bytes) is { } copy
                                ? new Candidate(game!, copy)
                                : null
                        )
                );
            }
        );

    /// <summary>
    /// Deletes the losing copies from the store, so the winner must be settled first: Offer calls
    /// this only after ChooseCloudSave has succeeded. Games that could not be read are not in the
    /// list and are left alone.
    /// </summary>
    private void Accept(Candidate winner, List<Candidate> all)
    {
        foreach (var candidate in all)
        {
            MarkAsKnown(candidate.Game);
            if (!ReferenceEquals(candidate, winner))
                services.Delete(candidate.Game);
        }
        mSavedGame = winner.Game;
        cloudLoadedData = winner.Copy.Bytes;
        cloudDataInitialized = true;
    }

    private void Offer(Candidate winner, List<Candidate> all)
    {
        var progress = winner.Copy.Progress;
        string question = string.Format(
            Localization.Get("halvane_cloud_save_popup_desc"),
            progress.GetLevel(),
            progress.PremiumCash,
            progress.GetCookingPoints()
        );
        ISavePopUps? popUps = FlowScreens.Hud?.SavePopUps;
        popUps?.Ask(
            question,
            Localization.Get("halvane_cloud_save_popup_btn_yes"),
            Localization.Get("halvane_cloud_save_popup_btn_no"),
            () =>
            {
                if (ChooseCloudSave(winner.Copy.Bytes))
                    Accept(winner, all);
            },
            () => ChooseLocalSave(winner.Game)
        );
    }

    private sealed record Candidate(ISavedGame Game, CloudCopy Copy);
}
