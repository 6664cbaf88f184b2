namespace Brindlemoor.Game.UI.Hud;

/// <summary>The strip on which the restaurant's people speak to the player.</summary>
// TODO(quests): queueing and showing messages.
public sealed class Intercom : Behaviour
{
    public enum Speaker : byte
    {
        Waiter = 0,
        Cook = 1,
        Manager = 2,
    }

    public enum Attitude : byte
    {
        Neutral = 0,
        Negative = 1,
        Positive = 2,
    }

    public bool HasSomethingToShow => false;
    public bool ShowsAnything => false;
}
