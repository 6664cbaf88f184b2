using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contest;

/// <summary>The window that tells the player what was wrong with what they typed; OK or Esc closes it.</summary>
public sealed class ErrorWindow : Behaviour
{
    public void ClickOk() => SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (JoyfulInput.GetButtonDown(JoyfulInput.Cancel))
            ClickOk();
    }
}
