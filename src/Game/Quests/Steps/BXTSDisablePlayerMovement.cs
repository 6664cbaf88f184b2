using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Lets the player walk, or stops walking; <see cref="OnOff"/> true means walking is on. Letting walk switches the
/// body's collider off for a moment of game time, so that a player held against a counter comes free. It acts at the
/// step's start, whatever <see cref="atFinale"/> says.
/// </summary>
public sealed class BXTSDisablePlayerMovement : Behaviour, ICookSchoolTaskSetupElement, ICookSchoolTaskOnFinale
{
    private const float ColliderOffSeconds = 0.5f;

    public bool OnOff = true;

    public bool atFinale;

    [NotCloned]
    private Routine? colliderBack;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        KitchenInput.Me.Walking.Set(FirstPlayTutorial.InputHolder, !OnOff);
        if (!OnOff)
            return;
        var body = Player.Me.m_CharacterController;
        body.Enabled = false;
        colliderBack?.Stop();
        colliderBack = CoroutineManager.Me.StartWaitForSeconds(
            () =>
            {
                if (body.Exists())
                    body.Enabled = true;
            },
            ColliderOffSeconds
        );
    }

    public void OnFinale() { }
}
