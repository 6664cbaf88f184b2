using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Whether the kitchen has electricity. A wrecked fuse box cuts it: every switch that depends on it goes off and stays
/// dead until the installation is repaired or the kitchen is set up anew. Without this manager there is always power.
/// </summary>
public sealed class PowerManager : Singleton<PowerManager>, IPowerSupply
{
    public List<SceneObject> DependOnPowerSceneObjects = [];

    [NotCloned]
    public List<IPossibleDependOnPower> DependOnPowerObjects = [];

    [NotCloned]
    public bool Power = true;

    /// <summary>The kitchen has a manager, and it has cut the power.</summary>
    public static bool IsCut => Me.Exists() && !Me.Power;

    /// <summary>Raised when the power goes and when it comes back.</summary>
    public static event Action<bool>? OnPowerChanged;

    bool IPowerSupply.IsOff => !Power;

    public void SwitchOffAndLock()
    {
        if (!Power)
            return;
        foreach (var control in DependOnPowerObjects)
            control.SwitchOff();
        Power = false;
        OnPowerChanged?.Invoke(false);
    }

    /// <summary>The power is back; the switches stay off until they are turned on.</summary>
    public void RestorePower()
    {
        if (Power)
            return;
        Power = true;
        OnPowerChanged?.Invoke(true);
    }

    public void LoadDependOnPowerList()
    {
        var examined = 0;
        foreach (var control in Scene.FindAll<Switch>(includeInactive: true))
        {
            examined++;
            if (control.DependOnPower && !DependOnPowerSceneObjects.Contains(control.SceneObject))
                DependOnPowerSceneObjects.Add(control.SceneObject);
        }
        Log.Info($"Power-dependent objects examined: {examined}");
    }

    protected override void Init()
    {
        KitchenPower.Supply = this;
        if (DependOnPowerObjects.Count > 0)
            return;
        foreach (var item in DependOnPowerSceneObjects)
        {
            if (item.Get<IPossibleDependOnPower>() is not { } control)
            {
                Log.Error("IPossibleDependOnPower is missing on the list of power-dependent objects");
                break;
            }
            DependOnPowerObjects.Add(control);
        }
    }
}
