/*
 * Moves a ribbon through a list as the D-pad is pressed. Update picks the keys for the current
 * axis and hands the neighbouring index to SetPadSelectedIndex, which unmarks the old entry,
 * clamps the index and marks the new one. The list is shared with the owner, who can refill it and
 * then call SelectCurrentItem to mark the same place again.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Which entry of a list the pad's D-pad has marked; its owner steps it every frame.</summary>
public sealed class RibbonHelper<T>
    where T : class, IRibboned
{
    private const int None = -1;

    private readonly List<T> spawnedElements;

    public RibbonHelper(List<T> spawnedElements)
    {
        this.spawnedElements = spawnedElements;
        SetPadSelectedIndex(0);
        Vertical = true;
    }

    public int CurrentPadSelectedIndex { get; private set; } = None;

    public bool Vertical { get; set; }

    public bool Horizontal
    {
        get => !Vertical;
        set => Vertical = !value;
    }

    public bool IndexChangedInLastFrame { get; private set; }

    public void SetPadSelectedIndex(int index)
    {
        // The old index may lie past the end if the list has shrunk since.
        if (CurrentPadSelectedIndex != None && CurrentPadSelectedIndex < spawnedElements.Count)
            spawnedElements[CurrentPadSelectedIndex].RibbonOff();
        // The ends do not wrap: in a list of three, index 3 becomes 2 and -1 becomes 0. An empty
        // list gives None.
        int chosen = spawnedElements.Count == 0 ? None : Math.Clamp(index, 0, spawnedElements.Count - 1);
        bool changed = chosen != CurrentPadSelectedIndex;
        CurrentPadSelectedIndex = chosen;
        if (chosen >= 0)
            spawnedElements[chosen].RibbonOn();
        // Only set here and cleared at the start of Update, so a change made between two updates
        // shows until the next one.
        if (changed)
            IndexChangedInLastFrame = true;
    }

    public void SelectCurrentItem() => SetPadSelectedIndex(CurrentPadSelectedIndex);

    /// <summary>
    /// The index is kept, so SelectCurrentItem can bring the ribbon back.
    /// </summary>
    public void ClearPadSelection() => spawnedElements.ForEach(element => element.RibbonOff());

    public void Update() => Update(KitchenInput.Me.dPad.GetKeyDown);

    /// <param name="keyDown">Whether the D-pad went that way in this frame.</param>
    public void Update(Func<DPadKey, bool> keyDown)
    {
        IndexChangedInLastFrame = false;
        var (forward, back) = Vertical ? (DPadKey.Down, DPadKey.Up) : (DPadKey.Right, DPadKey.Left);
        if (keyDown(forward))
            SetPadSelectedIndex(CurrentPadSelectedIndex + 1);
        else if (keyDown(back))
            SetPadSelectedIndex(CurrentPadSelectedIndex - 1);
    }
}
