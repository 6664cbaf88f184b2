using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>The button that fills the fryer with oil, or the one that drains it.</summary>
public sealed class FrierButton : Clickable
{
    public bool Fill = true;
    public FrierHeater thisFrier = null!;

    public override void OnLeftClick()
    {
        if (Fill)
            thisFrier.StartFillingByOil();
        else
            thisFrier.StartDumping();
        Feedback.Show(TouchFeedbackType.Positive);
    }
}
