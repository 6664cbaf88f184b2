namespace Brindlemoor.Game.UI.Hud;

/// <summary>The strip on which the restaurant's people speak to the player.</summary>
// TODO(quests): queueing and showing messages.
public sealed class Intercom : Behaviour
{
    public enum Speaker
    {
        Manager,
        Cook,
    }

    public enum Attitude
    {
        Neutral,
        Positive,
        Negative,
    }

    public bool HasSomethingToShow => false;
    public bool ShowsAnything => false;
}
