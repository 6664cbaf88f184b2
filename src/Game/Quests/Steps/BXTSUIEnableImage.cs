namespace Brindlemoor.Game.Quests;

/// <summary>Shows or hides a picture of the interface, at the step's start or, with <see cref="atFinale"/>, its finish.</summary>
public sealed class BXTSUIEnableImage : Behaviour, ICookSchoolTaskSetupOrFinaleElement, ICookSchoolTaskOnFinale
{
    public bool OnOff = true;
    public Image? Image;
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (!atFinale)
            Image.IfExists()?.Enabled = OnOff;
    }

    public void OnFinale()
    {
        if (atFinale)
            Image.IfExists()?.Enabled = OnOff;
    }
}
