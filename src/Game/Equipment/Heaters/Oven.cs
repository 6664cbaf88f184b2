using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>What both ovens share: a temperature knob, a fan, and a door that can be broken off and replaced.</summary>
public abstract class Oven : Tool, IHeater
{
    public Switch swValue = null!;

    /// <summary>Switched on means closed.</summary>
    public Switch swDoor = null!;
    public IBreakableDoor? mainDoor;

    /// <summary>Its second material is the lining of the chamber.</summary>
    public Renderer ovenRenderer = null!;

    private RunningSound fan = null!;

    public event Action<bool>? OnHeat;

    public abstract float Heat { get; }

    protected bool IsDoorOpen { get; private set; }
    protected Material Lining => ovenRenderer.Materials[1];

    public void OnMainDoorDestroy(SceneObject wd)
    {
        swDoor = wd.Require<Switch>();
        mainDoor = wd.Get<IBreakableDoor>();
        FollowDoor();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fan = new RunningSound("OvenFan", Transform);
        FollowDoor();
    }

    protected abstract void OnDoorMoved();

    protected void RunFan(bool on) => fan.Set(on);

    protected void RaiseHeat(bool on) => OnHeat?.Invoke(on);

    private void FollowDoor()
    {
        if (mainDoor is not null)
            mainDoor.Replaced += OnMainDoorDestroy;
        swDoor.OnSwitchOn += () => SetDoor(open: false);
        swDoor.OnSwitchOff += () => SetDoor(open: true);
    }

    private void SetDoor(bool open)
    {
        IsDoorOpen = open;
        OnDoorMoved();
    }
}
