namespace Brindlemoor.Game.UI.Hud;

/// <summary>Slides its rectangle along, pauses, and starts again: a gleam across a button.</summary>
public sealed class GUIBlingAnimation : Behaviour
{
    public Vector2 startPosition;
    public Vector2 endPosition;
    public float movementTime = 0.5f;
    public float pauseTime = 2;

    private float elapsed;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        SceneObject.RectTransform.AnchoredPosition = Vector2.LerpClamped(
            startPosition,
            endPosition,
            elapsed / movementTime
        );
        if (elapsed > movementTime + pauseTime)
            elapsed = 0;
    }
}
