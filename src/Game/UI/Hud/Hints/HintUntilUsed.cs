using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>A hint about a pair of axes that goes away once the player has used them for a moment.</summary>
public sealed class HintUntilUsed : Behaviour
{
    private const float SecondsOfUse = 0.4f;

    public InputAction horizontalAxis = new("");
    public InputAction verticalAxis = new("");

    private float used;

    protected override void OnUpdate()
    {
        if (JoyfulInput.GetAxisRaw(horizontalAxis) != 0 || JoyfulInput.GetAxisRaw(verticalAxis) != 0)
            used += Time.Delta;
        if (used >= SecondsOfUse)
            SceneObject.SetActive(false);
    }
}
