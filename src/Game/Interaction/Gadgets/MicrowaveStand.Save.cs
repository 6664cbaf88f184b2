/*
 * Carries the seconds left through a save: Set copies them from the stand, and AfterLoad finds the
 * stand by id and gives them back. With time left and the door shut, OnUpdate then starts it
 * running.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

public sealed partial class MicrowaveStand
{
    public sealed class MicrowaveStandSave : WorkStandSave
    {
        [InRange(0, SavedLimits.LongestTimer)]
        public float time;

        public override WorkStandSave Set(WorkStand stand)
        {
            time = ((MicrowaveStand)stand).time;
            return base.Set(stand);
        }

        public override void AfterLoad()
        {
            base.AfterLoad();
            if (StandsManager.Me.GetWorkStand(id) is MicrowaveStand microwave)
                microwave.time = time;
            else
                Log.Error($"LOAD: Missing MicrowaveStand {id}");
        }
    }
}
