namespace Brindlemoor.Engine.UI;

/// <summary>A behaviour on a rectangle, whose settings tell the canvas when it must be laid out or drawn again.</summary>
public abstract class UiBehaviour : Behaviour
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    protected internal override void OnAdded() => RectTransform.InvalidateLayout();

    protected override void OnEnable() => RectTransform.InvalidateLayout();

    protected override void OnDisable() => RectTransform.InvalidateLayout();

    /// <summary>Stores a setting that changes only how the element is drawn or hit.</summary>
    protected bool SetLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        // An initialiser sets it before it has an object.
        SceneObject?.RectTransform.InvalidateLook();
        return true;
    }

    /// <summary>Stores a setting that may change the size or place of something.</summary>
    protected bool SetLayout<T>(ref T setting, T value)
    {
        if (!SetLook(ref setting, value))
            return false;
        SceneObject?.RectTransform.InvalidateLayout();
        return true;
    }
}
