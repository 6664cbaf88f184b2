namespace Brindlemoor.Game.Extras;

/// <summary>The dart board.</summary>
// TODO(extras): its games.
public sealed class DartsShield : Behaviour
{
    public GameStage stage;

    public enum GameStage
    {
        Idle = 0,
        NotStarted = 1,
        Started = 2,
        Ended = 3,
    }

    public static DartsShield? Me { get; private set; }

    protected override void OnCreate() => Me = this;
}
