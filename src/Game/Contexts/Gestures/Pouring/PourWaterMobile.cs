namespace Brindlemoor.Game.Contexts;

/// <summary>Runs a tap for as long as the pour button is held, while a vessel is held under it.</summary>
public sealed class PourWaterMobile : Behaviour
{
    public const string ButtonName = "PourWater-Button";

    public Switch _switch = null!;

    private bool isOffered;
    private bool switchState;

    public void SetStatePourWater(bool state)
    {
        isOffered = state;
        if (TouchRig.Active?.Find(ButtonName) is not { } pourButton)
            return;
        pourButton.Release();
        pourButton.SceneObject.SetActive(state);
    }

    protected override void OnUpdate()
    {
        var pressed = isOffered && JoyfulInput.GetButton("PourWater", InputLibraryType.BOTH);
        if (pressed == switchState)
            return;
        switchState = pressed;
        _switch.OnLeftClick();
    }
}
