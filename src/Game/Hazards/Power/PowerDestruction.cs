using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The kitchen's electrical installation: two fuse boxes, each feeding one group of lights. It keeps which group is
/// wrecked, drives the groups' light switches and smoke, and is what a repair of the boxes mends.
/// </summary>
public sealed class PowerDestruction : DestructibleComponent, IFuseBox
{
    public const int GroupCount = 2;
    public const string ShortCircuitSound = "FuseBoxBreak";

    private static PowerDestruction? me;

    /// <summary>Per light group: its box is wrecked.</summary>
    public static bool[] groupIsDestroyed = new bool[GroupCount];

    public int IdentifcationNumber = 3000;
    public SceneObject?[] Smoking = [];

    /// <summary>What shows of each group's box only while it is whole, such as its breakers standing on.</summary>
    public SceneObject?[] Whole = [];
    public LightSwitch[] GroupOne = [];
    public LightSwitch[] GroupTwo = [];
    public Transform? IconPlace;
    public float repairTimePerBox = 2;

    [NotCloned]
    public bool DuringRepairSelf;

    [NotCloned]
    public bool Disabled;

    private bool broken;

    /// <summary>The installation, if the kitchen has one; without it the lights simply work.</summary>
    public static PowerDestruction? Me => me = me.IfExists() ?? Scene.Find<PowerDestruction>();

    public bool Broken
    {
        get => broken;
        set
        {
            broken = value;
            if (!value)
                AllLights.ToList().ForEach(static light => light.Sw_OnSwitchOff());
        }
    }

    /// <summary>The share of groups whose box is whole. Writing 1 mends the installation and brings the power back.</summary>
    public float Condition
    {
        get => groupIsDestroyed.Count(static destroyed => !destroyed) / (float)GroupCount;
        set
        {
            if (value != 1)
                return;
            if (DestructionRepair.Registered is { } restoration && restoration.IDobjects.Contains(IdentifcationNumber))
                restoration.Repair(IdentifcationNumber);
            ResetInstallation();
        }
    }

    public int BreakableID => IdentifcationNumber;
    public bool DuringRepair => DuringRepairSelf;
    public Transform? DefaultIconHinge => IconPlace;
    public Transform? RepairIconHinge => IconPlace;

    [Reserved]
    public Transform? RepairIconPosition { get; set; }

    private IEnumerable<LightSwitch> AllLights => GroupOne.Concat(GroupTwo).Where(static light => light.Exists());

    public static bool IsGroupDestroyed(int groupID) => groupIsDestroyed.ElementAtOrDefault(groupID);

    bool IFuseBox.IsGroupDestroyed(int groupID) => IsGroupDestroyed(groupID);

    public float GetTimeToRepair() =>
        groupIsDestroyed.All(static destroyed => destroyed) ? repairTimePerBox * 2 : repairTimePerBox;

    public float GetRepairPrice() => groupIsDestroyed.All(static destroyed => destroyed) ? 40 : 20;

    /// <summary>Wrecks the box of a group: its lights go out, it smokes, and it stays so until the repair.</summary>
    public void Set(bool isDestruction, int idGroup)
    {
        if (idGroup is < 0 or >= GroupCount)
            return;
        foreach (var light in idGroup == 1 ? GroupTwo : GroupOne)
            light.IfExists()?.Broke();
        Smoking.ElementAtOrDefault(idGroup).IfExists()?.SetActive(true);
        Whole.ElementAtOrDefault(idGroup).IfExists()?.SetActive(false);
        if (!groupIsDestroyed[idGroup])
            Sound.PlayAt(ShortCircuitSound, Transform);
        groupIsDestroyed[idGroup] = true;
        ShowWear();
    }

    public void Destruct(int which)
    {
        Set(false, which);
        broken = true;
    }

    public override void OnRepairEnd()
    {
        base.OnRepairEnd();
        Condition = 1;
    }

    /// <summary>Whole boxes, no smoke, power back, and the lights whose switches are on lit again.</summary>
    public void ResetInstallation()
    {
        groupIsDestroyed = new bool[GroupCount];
        broken = false;
        foreach (var smoke in Smoking)
            smoke.IfExists()?.SetActive(false);
        foreach (var part in Whole)
            part.IfExists()?.SetActive(true);
        PowerManager.Me.IfExists()?.RestorePower();
        foreach (var light in AllLights)
        {
            if (light.sw.mode > 0)
                light.Sw_OnSwitchOn();
        }
        ShowWear();
    }

    protected override void OnCreate()
    {
        me = this;
        destructibleBase ??= Get<DestructibleBase>();
        groupIsDestroyed = new bool[GroupCount];
        foreach (var smoke in Smoking)
            smoke.IfExists()?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (GameManager.Me.Exists())
            GameManager.Me.OnLoadSceneComplete += ResetInstallation;
    }

    protected override void OnDestroy()
    {
        if (GameManager.Me.Exists())
            GameManager.Me.OnLoadSceneComplete -= ResetInstallation;
    }

    private void ShowWear()
    {
        if (destructibleBase is { } wear)
            wear.CurrentHP = wear.MaxHP * Condition;
    }
}
