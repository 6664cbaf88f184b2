namespace Brindlemoor.Game.Recipes;

/// <summary>Shows its rectangle as large as its parent allows, so that a lone order can be read from across the kitchen.</summary>
public sealed class ScaleToFit : Behaviour
{
    public float largestScale = 2;

    protected override void OnLateUpdate()
    {
        var ratio = Transform.Parent!.RectTransform.Rect.Size / Vector2.Max(this.RectTransform.Rect.Size, Vector2.One);
        var scale = new Vector3(Math.Min(Math.Min(ratio.X, ratio.Y), largestScale));
        if (scale != Transform.LocalScale)
            Transform.LocalScale = scale;
    }
}
