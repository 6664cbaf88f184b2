using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Keeps the entry of a list that a gamepad has selected in view.</summary>
public class GUIScrollSelectionTracker<T> : Behaviour
    where T : Behaviour, IIndexed
{
    private const float ScrollSeconds = 0.2f;
    private const int NoIndex = -1;

    /// <summary>Whether the list takes the focus back to its first entry when none of its entries has it.</summary>
    public bool RetakeControl = true;

    /// <summary>While this is false, the list leaves the focus where it is.</summary>
    public Func<bool>? RetakeControlCondition;

    private Func<List<T>> ElementsGetter = null!;
    private Action<T>? NewSelectionAction;
    private Scrollbar Scroll = null!;
    private int previousSelectedIndex = NoIndex;
    private bool initialized;
    private Tween? scrolling;

    public bool Init(Func<List<T>>? elementsGetter, Action<T>? newSelectionAction, Scrollbar? scroll)
    {
        (ElementsGetter, NewSelectionAction, Scroll) = (elementsGetter!, newSelectionAction, scroll!);
        return initialized = elementsGetter is not null && scroll.Exists();
    }

    [Reserved]
    public void RefreshScroll() => ScrollTo(previousSelectedIndex);

    /// <summary>Has the focused entry scrolled to and announced again.</summary>
    [Reserved]
    public void NegatePreviousSelected() => previousSelectedIndex = NoIndex;

    protected override void OnUpdate()
    {
        if (!initialized || !JoyfulInput.IsJoystickControl)
            return;

        if (EventSystem.Current?.Selected?.GetInParent<T>() is { IsActiveAndEnabled: true } entry)
            Follow(entry);
        else if (RetakeControl && ElementsGetter() is [var first, ..] && RetakeControlCondition?.Invoke() != false)
            EventSystem.Current?.Selected = first.SceneObject;
    }

    private void Follow(T entry)
    {
        if (entry.Index == previousSelectedIndex)
            return;

        previousSelectedIndex = entry.Index;
        ScrollTo(entry.Index);
        NewSelectionAction?.Invoke(entry);
    }

    private void ScrollTo(int index)
    {
        float target = PresentationUtils.GetNormalizedPositionOnListScroll(index, ElementsGetter().Count);
        scrolling?.Kill();
        scrolling = Tween
            .To(() => Scroll.Value, value => Scroll.Value = value, target, ScrollSeconds)
            .Eased(Ease.Linear)
            .Unscaled()
            .Targeting(this);
    }
}
