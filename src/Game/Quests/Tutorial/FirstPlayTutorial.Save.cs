using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Quests;

public sealed partial class FirstPlayTutorial
{
    /// <summary>One additional phase that has been started, and whether it is over.</summary>
    public sealed class AdditionalPhaseState(int id, bool finished)
    {
        public int Id { get; set; } = id;
        public bool Finished { get; set; } = finished;
        public int ActiveStep { get; set; }
    }

    public ISaveable SaveYourself() => new FirstPlayTutorialSave();

    ISaveable? IProgressRecordSource.ProgressRecord => SceneObject.ActiveInHierarchy ? SaveYourself() : null;

    /// <summary>The fame tutorial's record, kept on the same terms as the tutorial's own.</summary>
    private sealed class FameRecordSource(FirstPlayTutorial tutorial) : IProgressRecordSource
    {
        public ISaveable? ProgressRecord =>
            tutorial.Exists() && tutorial.SceneObject.ActiveInHierarchy && tutorial.fameTutorial.Exists()
                ? tutorial.fameTutorial.SaveYourself()
                : null;
    }

    /// <summary>The tutorial's progress in the progress save. A save without one has no tutorial left to play.</summary>
    [MostInSave(1)]
    public sealed class FirstPlayTutorialSave : IProgressRecord
    {
        /// <summary>More than any kitchen has, and few enough that a damaged file cannot start a flood of phases.</summary>
        private const int MostStates = 64;

        public bool FirstPlayFinished = true;
        public int CurrentClassId = -1;
        public int CurrentPlayCount = -1;

        [MaxCount(MostStates)]
        public List<AdditionalPhaseState> AdditionalPhaseStates = [];

        public void BeforeSave()
        {
            var tutorial = Me;
            FirstPlayFinished = tutorial.FirstPlayFinished;
            CurrentPlayCount = tutorial.CurrentPlayCount;
            if (tutorial.MainPhaseRunning() is { } main)
                CurrentClassId = main.ID;
            AdditionalPhaseStates = [.. tutorial.additionalPhasesStates];
        }

        public string PartText => "save_part_tutorial";

        public void AfterLoad()
        {
            var tutorial = Me;
            Log.Info($"AfterLoad - tutorial 0 {FirstPlayFinished} {CurrentClassId}");
            tutorial.FirstPlayFinished = FirstPlayFinished;
            tutorial.CurrentPlayCount = CurrentPlayCount;
            if (!FirstPlayFinished)
            {
                // A phase that no longer exists starts the nearest one from its first step.
                tutorial.pendingClass = tutorial.NearestPhase(Math.Max(0, CurrentClassId));
                tutorial.StartTutorial(true);
            }
            // Each phase once, and only the phases that this kitchen has.
            var states = AdditionalPhaseStates
                .Where(state => state is not null && tutorial.additionalPhases.Any(phase => phase.ID == state.Id))
                .DistinctBy(state => state.Id)
                .ToList();
            if (states.Count < AdditionalPhaseStates.Count)
                Log.Warning(
                    $"LOAD: {AdditionalPhaseStates.Count - states.Count} tutorial phase state(s) of no phase of this kitchen, or repeated, left out."
                );
            foreach (var state in states)
            {
                Log.Info($"Additional phase {state.Id} finished: {state.Finished}");
                if (state.Finished)
                {
                    if (!tutorial.additionalPhasesStates.Exists(known => known.Id == state.Id))
                        tutorial.additionalPhasesStates.Add(new AdditionalPhaseState(state.Id, true));
                }
                else
                    tutorial.StartAdditionalPhase(state.Id);
            }
            if (FirstPlayFinished)
                tutorial.StartEveryAdditionalPhase();
        }
    }

    /// <summary>The phase of that ID, or else the first whose ID is above it, or else the last.</summary>
    private QuestPhase? NearestPhase(int id) =>
        GetPhase(id) ?? Array.Find(phases, phase => phase.ID > id) ?? phases.LastOrDefault();
}
