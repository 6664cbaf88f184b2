/*
 * Puts window damage back after a load: the live WindowController respawns each crack, then each
 * saved pane is matched by id, hidden if it was broken and given its hit count.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Equipment;

/// <summary>The record of the windows' cracks and broken panes.</summary>
public sealed class WindowControllerSave : ISaveable
{
    [MaxCount(SavedLimits.MostIds)]
    public List<ProjectorSave> projectors = [];

    /// <summary>Every pane, broken or not.</summary>
    [MaxCount(SavedLimits.MostIds)]
    public List<GlassSave> brokenGlasses = [];

    public void AfterLoad()
    {
        if (WindowController.Me.IfExists() is not { } windows)
            return;

        foreach (var crack in projectors)
            windows.SpawnProjector(crack.position, crack.fov, crack.localRotation);
        // Hide also calls RemoveCracks for its pane, so this loop comes after the one that spawns
        // the cracks.
        foreach (var saved in brokenGlasses)
        {
            if (Array.Find(windows.glasses, pane => pane.id == saved.id) is not { } glass)
            {
                Log.Error($"LOAD: Missing Glass {saved.id}");
                continue;
            }
            // Hide rather than Break, so that loading plays no breaking sound and throws no
            // shards.
            if (saved.broken)
                glass.Hide();
            glass.TimesHit = saved.hits;
        }
    }

    public sealed class ProjectorSave
    {
        [InRoom]
        public Vector3 position;
        public Quaternion localRotation;
        public float fov;
    }

    public sealed class GlassSave
    {
        public int id;

        [InRange(0, SavedLimits.MostIds)]
        public int hits;
        public bool broken;
    }
}
