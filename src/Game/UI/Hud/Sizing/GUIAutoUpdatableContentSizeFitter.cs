/*
 * Compares its own rectangle and those of its active children with a remembered copy on each
 * update. On a difference it renews the copy and calls FitOnce on the components of this type that
 * GetAllInParent finds, so that enclosing layouts refit too. FitOnce enables the ContentFitter
 * until the end of the frame, then remembers the result. WarmUp has to run before OnCreate, which
 * otherwise logs an error.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Switches the content fitter on its object on only for the frames in which the content has changed.</summary>
public sealed class GUIAutoUpdatableContentSizeFitter : Behaviour, IWarmsUp
{
    private readonly List<(RectTransform Child, Rect Rect)> childrenRects = [];
    private Rect myRect;
    private bool warmedUp;

    private RectTransform myTransform => SceneObject.RectTransform;

    public void WarmUp()
    {
        Remember();
        warmedUp = true;
    }

    protected override void OnCreate()
    {
        if (!warmedUp)
            Log.Error($"WarmUp system failed on item: {Name}", this);
        Remember();
    }

    protected override void OnUpdate()
    {
        if (myTransform.Rect != myRect || ChildrenChanged())
            UpdateFitter();
    }

    private void UpdateFitter()
    {
        Remember();
        foreach (var fitter in GetAllInParent<GUIAutoUpdatableContentSizeFitter>())
            fitter.FitOnce();
    }

    private void FitOnce()
    {
        var contentSizeFitter = Require<ContentFitter>();
        contentSizeFitter.Enabled = true;
        CoroutineManager.Me.StartWaitForEndOfFrame(() =>
        {
            contentSizeFitter.Enabled = false;
            // Remembers the sizes the fitter produced; otherwise the next update would take them
            // for a new change and fit again.
            Remember();
        });
    }

    private void Remember()
    {
        myRect = myTransform.Rect;
        childrenRects.Clear();
        foreach (var child in Transform.Children.OfType<RectTransform>().Where(child => child.SceneObject.ActiveSelf))
            childrenRects.Add((child, child.Rect));
    }

    private bool ChildrenChanged()
    {
        int seen = 0;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not RectTransform { SceneObject.ActiveSelf: true } child)
                continue;
            // Counts active children only, and compares identity as well as rectangle, so a
            // reordering is a change too. The count is tested first to keep the index in range.
            if (seen == childrenRects.Count || childrenRects[seen++] != (child, child.Rect))
                return true;
        }
        // Catches children gone from the end: three remembered and two still matching gives 2 !=
        // 3.
        return seen != childrenRects.Count;
    }
}
