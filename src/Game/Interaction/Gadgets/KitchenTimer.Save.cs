/*
 * Carries a timer's state through a save: Set copies it from the live timer, and AfterLoadMovable
 * puts it back on the timer that the base class returns.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Interaction;

public sealed partial class KitchenTimer
{
    public sealed class KitchenTimerSave : DummySave
    {
        public bool set;
        public bool raised;
        public float remainingTime;
        public float countedTime;

        public override MovableSave Set(IMovable movable)
        {
            if (movable is KitchenTimer timer)
                (set, raised, remainingTime, countedTime) = (
                    timer.IsSet,
                    timer.IsRaised,
                    timer.RemainingTime,
                    timer.CountedTime
                );
            return base.Set(movable);
        }

        public override IMovable? AfterLoadMovable()
        {
            var movable = base.AfterLoadMovable();
            if (movable is not KitchenTimer timer)
                return movable;
            (timer.RemainingTime, timer.CountedTime) = (remainingTime, countedTime);
            // Raise must follow Run: a ringing timer is still set, and both play on the same
            // source, so the later call leaves the ringing clip playing.
            if (set)
                timer.Run();
            if (raised)
                timer.Raise();
            return timer;
        }
    }
}
