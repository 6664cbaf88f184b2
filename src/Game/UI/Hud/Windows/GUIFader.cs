/*
 * Moves the alpha by a linear step each frame towards the end that ToFadeOut names, while clicks
 * are switched at once, before the fade has run.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>Fades the canvas group on its object in and out, in real time.</summary>
public sealed class GUIFader : Behaviour
{
    public float TransitionTime = 0.25f;

    private bool to_fade;

    public bool ToFadeOut
    {
        get => to_fade;
        set
        {
            to_fade = value;
            canvasGroup.Interactable = canvasGroup.BlocksRaycasts = !value;
        }
    }

    public float Alpha
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    private CanvasGroup canvasGroup => field ??= SceneObject.GetOrAdd<CanvasGroup>();

    public void FadeIn() => ToFadeOut = false;

    public void FadeOut() => ToFadeOut = true;

    protected override void OnCreate()
    {
        // A group that starts at zero alpha counts as faded out; otherwise the updates would fade
        // it in.
        if (Alpha == 0)
            FadeOut();
    }

    /// <summary>
    /// With a TransitionTime of 0.25, a frame of 0.025 seconds moves the alpha by 0.1.
    /// </summary>
    protected override void OnUpdate() => Alpha += (to_fade ? -1 : 1) * Time.UnscaledDelta / TransitionTime;
}
