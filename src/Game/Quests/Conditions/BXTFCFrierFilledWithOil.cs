using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while one of the deep fryers that stood in the kitchen when its step began is filled with oil.</summary>
public sealed class BXTFCFrierFilledWithOil : Behaviour, ICookSchoolTaskFinishCondition
{
    [NotCloned]
    private List<FrierHeater> heaters = [];

    protected override void OnStart() => heaters = Scene.FindAll<FrierHeater>();

    public bool Check() => heaters.Exists(heater => heater.Exists() && heater.IsFilled);
}
