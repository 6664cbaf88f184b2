namespace Brindlemoor.Game.UI.Hud;

/// <summary>What a badge stands for.</summary>
public enum InGameNotificationType
{
    Recipies = 1,
    Profile = 2,
}
