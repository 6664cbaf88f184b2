using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Wears the listed stands down to nothing, so that a tutorial can teach their repair.</summary>
public sealed class BXTSDestroyWorkstands : Behaviour, IFirstPlaySetupElement
{
    public bool applyAfterLoad;
    public List<int> standsToDestroy = [];

    /// <summary>The stands worn down by the latest set-up.</summary>
    [NotCloned]
    public List<WorkStand> allWorkStands = [];

    public bool ApplyAfterLoad
    {
        get => applyAfterLoad;
        set => applyAfterLoad = value;
    }

    public void Apply()
    {
        allWorkStands =
        [
            .. Scene
                .FindAll<WorkStand>()
                .Where(stand =>
                    stand is not Container && standsToDestroy.Contains(stand.id) && stand.Get<IStandWear>() is not null
                ),
        ];
        foreach (var stand in allWorkStands)
            stand.Get<IStandWear>()!.CurrentHP = 0;
    }
}
