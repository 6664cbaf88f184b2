using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met while a hot plate or a deep fryer heats, or is off, as <see cref="active"/> asks; for the ovens, while the
/// baking oven's switch is on.
/// </summary>
public sealed class BXTFCStandActive : Behaviour, ICookSchoolTaskFinishCondition
{
    public enum StandType
    {
        HotPlateHeater = 0,
        FrierHeater = 1,
        BakingOvens = 2,
    }

    /// <summary>Carried by the baking oven's switch, so that a tutorial can find it.</summary>
    public const int BakingOvenSwitchId = 629613;

    public bool active;
    public StandType stand;

    [NotCloned]
    private List<IHeater> heaters = [];

    [NotCloned]
    private Switch? swi;

    protected override void OnStart()
    {
        switch (stand)
        {
            case StandType.HotPlateHeater:
                heaters = [.. Scene.FindAll<HotPlateHeater>()];
                break;
            case StandType.FrierHeater:
                heaters = [.. Scene.FindAll<FrierHeater>()];
                break;
            case StandType.BakingOvens:
                swi = Scene.FindAll<Switch>().Find(s => s.UniqueTutorialId == BakingOvenSwitchId);
                break;
        }
    }

    public bool Check()
    {
        if (stand == StandType.BakingOvens)
            return swi.Exists() && swi.Mode != 0;
        // One heater in the asked state is enough, whatever the others do.
        return heaters.Exists(heater => heater.Exists() && (active ? heater.Heat > 0 : heater.Heat <= 0));
    }
}
