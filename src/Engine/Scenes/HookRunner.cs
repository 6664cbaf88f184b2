/*
 * Keeps a list of behaviours for each hook and calls them when Run is given that hook. Enlist
 * offers a behaviour to the lists, which hold it as a newcomer until their next run begins, so a
 * hook can enlist others without disturbing the loop in progress. Run works off pending starts
 * before the frame hook itself.
 */
namespace Brindlemoor.Engine.Scenes;

/// <summary>Calls the enabled behaviours' frame hooks, by run order and then by the order in which they came.</summary>
internal sealed class HookRunner : WorldSystem
{
    private readonly HookList starts = new(Hook.Start);
    private readonly HookList[] frameLists = [new(Hook.PhysicsStep), new(Hook.Update), new(Hook.LateUpdate)];

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsStarted)
            starts.Offer(behaviour);
        foreach (var list in frameLists)
            list.Offer(behaviour);
    }

    /// <summary>Runs the first-frame hooks that are due, including those of objects that such a hook makes.</summary>
    public void StartPending()
    {
        while (starts.HasNewcomers)
            starts.Run();
    }

    public void Run(Hook hook)
    {
        StartPending();
        foreach (var list in frameLists)
        {
            if (list.Hook == hook)
                list.Run();
        }
    }

    private sealed class HookList(Hook hook)
    {
        private readonly List<Behaviour> members = [];
        private readonly List<Behaviour> newcomers = [];

        public Hook Hook => hook;

        public bool HasNewcomers => newcomers.Count > 0;

        public void Offer(Behaviour behaviour)
        {
            // Passes only if the behaviour has this hook and its Listed bit is clear, so a list
            // never holds it twice.
            if ((behaviour.Traits.Hooks & ~behaviour.Listed & hook) == 0)
                return;
            behaviour.Listed |= hook;
            newcomers.Add(behaviour);
        }

        public void Run()
        {
            AdmitNewcomers();
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var behaviour = members[i];
                if (behaviour.IsActiveAndEnabled && IsDue(behaviour))
                    behaviour.Run(hook);
                // Kept behaviours move down over the gaps: if the second of three is disabled, the
                // third takes index 1 and one entry is cut. Dropped ones lose their Listed bit, so
                // they can be offered again.
                if (behaviour.IsActiveAndEnabled && hook != Hook.Start)
                    members[kept++] = behaviour;
                else
                    behaviour.Listed &= ~hook;
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        /// <summary>
        /// A behaviour that has a Start hook gets no frame hook until it has started.
        /// </summary>
        private bool IsDue(Behaviour behaviour) =>
            hook == Hook.Start
                ? !behaviour.IsStarted
                : behaviour.IsStarted || (behaviour.Traits.Hooks & Hook.Start) == 0;

        private void AdmitNewcomers()
        {
            foreach (var behaviour in newcomers)
            {
                var place = members.Count;
                // Searching from the end keeps equals in order of arrival: among orders 0, 0, 5, a
                // new 0 goes to index 2.
                while (place > 0 && members[place - 1].Traits.RunOrder > behaviour.Traits.RunOrder)
                    place--;
                members.Insert(place, behaviour);
            }
            newcomers.Clear();
        }
    }
}
