using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The banner for a star won or lost.</summary>
public sealed class FameLevelAnimation : Behaviour
{
    public static FameLevelAnimation Me = null!;

    // TODO(screens): the banner.
    public void Appear(int currentLevel, bool fameUp) { }

    protected override void OnCreate() => PlayerStats.FameLevelAnnounced += Appear;

    protected override void OnDestroy() => PlayerStats.FameLevelAnnounced -= Appear;
}
