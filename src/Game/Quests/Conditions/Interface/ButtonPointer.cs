using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// What a button condition does to the button it waits for: lifts it above every window, unless a highlight
/// of the step already does, and lays a pulsing outline over it; and takes both back once.
/// </summary>
public sealed class ButtonPointer
{
    /// <summary>A button's own canvas, above a lifted element.</summary>
    public const int ButtonOrder = 1001;

    /// <summary>The outline, above the button it frames.</summary>
    public const int OutlineOrder = 1002;

    private const float FadeSeconds = 0.3f;

    /// <summary>A highlight of the condition's own object lifts the button, and is left to its own finale.</summary>
    public bool highlightFound;

    /// <summary>The highlight that pointing added to the condition's object, finished when the pointing ends.</summary>
    public BXTSHighlightUIObject? addedHighlight;

    public Image? outline;

    /// <param name="owner">The condition; its object is where highlights are looked for and added.</param>
    public void PointAt(Component owner, SceneObject target, bool outlineEnabled)
    {
        addedHighlight = null;
        highlightFound = owner.GetAll<BXTSHighlightUIObject>().Exists(found => found.highlightTarget == target);
        if (!highlightFound)
        {
            Log.Info($"Adding BXTSHighlightUIObject to {owner.SceneObject.Name} with highlightTarget: {target.Name}");
            addedHighlight = owner.SceneObject.Add<BXTSHighlightUIObject>();
            addedHighlight.highlightTarget = target;
            addedHighlight.Apply();
        }
        if (target.Transform is RectTransform && target.Get<Canvas>() is { } own)
            own.SortOrder = ButtonOrder;
        if (outlineEnabled)
            Frame(target);
        RefreshCanvases();
        CoroutineManager.Me.StartWaitForEndOfFrame(RefreshCanvases);
    }

    /// <summary>Starts the outline's pulse: out and back in, 0.3 s each way of real time, until it is stopped.</summary>
    public static void OutlineAnim(Image pulsing) =>
        pulsing.TweenAlpha(0, FadeSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Yoyo).Unscaled();

    /// <summary>Takes back the added highlight and the outline; a second call finds nothing left to do.</summary>
    public void Release()
    {
        if (!highlightFound && addedHighlight.Exists())
            addedHighlight.OnFinale();
        addedHighlight = null;
        if (outline.Exists())
        {
            Tween.KillAll(outline);
            outline.SceneObject.Destroy();
        }
        outline = null;
    }

    private void Frame(SceneObject target)
    {
        if (FirstPlayTutorial.Me.IfExists()?.OutlineUI is not { } template)
            return;
        outline = template.Clone(target.Transform);
        outline.SceneObject.SetActive(true);
        var layer = outline.SceneObject.GetOrAdd<Canvas>();
        (layer.OverrideSorting, layer.SortOrder) = (true, OutlineOrder);
        var rect = outline.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        (rect.OffsetMin, rect.OffsetMax, rect.LocalScale) = (Vector2.Zero, Vector2.Zero, Vector3.One);
        OutlineAnim(outline);
    }

    private static void RefreshCanvases() => World.Current.Get<UiSystem>().Refresh();
}
