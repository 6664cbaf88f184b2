using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A notice with the stars of a new fame level.</summary>
public sealed class GUINotificationFameLevel : GUINotificationBase
{
    private const float FillPerLevel = 0.2f;

    public Image starsMask = null!;

    public void ShowStars(int[] prevNextLevel, Vector3 atPosition)
    {
        starsMask.FillAmount = prevNextLevel[1] * FillPerLevel;
        Begin(atPosition, Constants.Me.NotificationDuration);
    }
}
