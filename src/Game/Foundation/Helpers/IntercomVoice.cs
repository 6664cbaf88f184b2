namespace Brindlemoor.Game.Foundation;

/// <summary>Who speaks a notice over the intercom.</summary>
public enum IntercomSpeaker : byte
{
    Waiter = 0,
    Cook = 1,
    Manager = 2,
}

/// <summary>The tone in which a notice over the intercom is spoken.</summary>
public enum IntercomAttitude : byte
{
    Neutral = 0,
    Negative = 1,
    Positive = 2,
}
