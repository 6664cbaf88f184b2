namespace Brindlemoor.Game.Contest;

/// <summary>The window that tells the player what was wrong with what they typed.</summary>
public sealed class ErrorWindow : Behaviour
{
    public void ClickOk() => SceneObject.SetActive(false);
}
