using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// A hint about a pair of axes that goes away once the player has used them for a moment. With a key it stays away
/// on later starts too, since the player has learnt it.
/// </summary>
public sealed class HintUntilUsed : Behaviour
{
    private const float SecondsOfUse = 0.4f;

    public InputAction horizontalAxis = new("");
    public InputAction verticalAxis = new("");

    /// <summary>The preference that remembers the hint as learnt; none to show it on every start.</summary>
    public string rememberAs = "";

    private float used;

    protected override void OnUpdate()
    {
        if (rememberAs != "" && Prefs.GetBool(rememberAs))
        {
            SceneObject.SetActive(false);
            return;
        }
        if (JoyfulInput.GetAxisRaw(horizontalAxis) != 0 || JoyfulInput.GetAxisRaw(verticalAxis) != 0)
            used += Time.Delta;
        if (used < SecondsOfUse)
            return;
        if (rememberAs != "")
            Prefs.SetBool(rememberAs, true);
        SceneObject.SetActive(false);
    }
}
