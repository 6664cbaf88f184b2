using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Lets the player turn the view, or stops it; <see cref="OnOff"/> true means looking is on. Stopping it also stops a
/// turn of the view in progress where it is. It acts at the step's start, whatever <see cref="atFinale"/> says.
/// </summary>
public sealed class BXTSDisableLookAround : Behaviour, ICookSchoolTaskSetupElement, ICookSchoolTaskOnFinale
{
    public bool OnOff = true;

    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        KitchenInput.Me.Looking.Set(FirstPlayTutorial.InputHolder, !OnOff);
        if (OnOff)
            return;
        var player = Player.Me;
        Tween.KillAll(player.Transform);
        Tween.KillAll(player.m_Camera.Transform);
    }

    public void OnFinale() { }
}
