namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shortens the list on its object while something shows on the screen that it would otherwise run into.</summary>
public sealed class KeepAbove : Behaviour
{
    public RectTransform other = null!;

    /// <summary>In canvas units.</summary>
    public float gap;

    private float usualHeight;

    protected override void OnCreate() => usualHeight = Require<LayoutElement>().MaxHeight ?? float.MaxValue;

    protected override void OnLateUpdate()
    {
        float room = (SceneObject.RectTransform.PixelRect.Max.Y - other.PixelRect.Max.Y) / Transform.LossyScale.Y - gap;
        Require<LayoutElement>().MaxHeight = other.SceneObject.ActiveInHierarchy
            ? MathF.Min(usualHeight, MathF.Round(room))
            : usualHeight;
    }
}
