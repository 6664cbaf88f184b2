namespace Brindlemoor.Game.Interaction;

/// <summary>
/// Something held that answers a click in the kitchen itself, such as an extinguisher with its pin out, instead of
/// being put down where the click lands.
/// </summary>
public interface ITakesClicksInHand
{
    bool TakesClicks { get; }

    /// <param name="aim">From the eye through the pointer.</param>
    void Click(Ray aim);
}

/// <summary>Something held that says why a click in the kitchen did nothing with it, rather than staying silent.</summary>
public interface IAnswersIdleClick
{
    /// <summary>A click landed on the floor, the scenery or nothing at all while this was in the hand.</summary>
    void AnswerIdleClick();
}
