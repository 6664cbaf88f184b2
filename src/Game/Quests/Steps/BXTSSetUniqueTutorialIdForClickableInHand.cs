using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Gives what the player holds a number, by which later steps lock or wait for it.</summary>
public sealed class BXTSSetUniqueTutorialIdForClickableInHand
    : Behaviour,
        ICookSchoolTaskSetupOrFinaleElement,
        ICookSchoolTaskOnFinale
{
    public int NewTutorialId;
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (!atFinale)
            Mark();
    }

    public void OnFinale()
    {
        if (atFinale)
            Mark();
    }

    private void Mark()
    {
        if (Player.Me.ActiveMovable.IfExists() is { } held && held.PhysicsController.Get<Clickable>() is { } clickable)
            clickable.UniqueTutorialId = NewTutorialId;
    }
}
