using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Steps through a list of the computer with the pad's D-pad, gliding its scrollbar to the entry reached.</summary>
public sealed class ScreenGUIScrollWindow : Behaviour
{
    /// <summary>A glide takes a fifth of a second.</summary>
    private const float GlideRate = 5;

    public Scrollbar scroll = null!;

    [NotCloned]
    public ulong currentScrollInterpolationID;

    [NotCloned]
    public int previusSelectedIndex = -1;

    /// <summary>The step for a list to take each frame; it does nothing unless a pad is in use.</summary>
    [Reserved]
    public void JoystickUpdate<T>(List<T> elements)
        where T : Behaviour, IIndexed
    {
        if (!JoyfulInput.IsJoystickControl || EventSystem.Current is not { } events)
            return;
        if (events.Selected?.Get<IIndexed>() is not { } selected)
            return;

        int index = selected.Index;
        var dPad = KitchenInput.Me.dPad;
        if (index < elements.Count - 1 && dPad.GetKeyDown(DPadKey.Down))
            events.Selected = elements[index + 1].SceneObject;
        else if (index > 0 && dPad.GetKeyDown(DPadKey.Up))
            events.Selected = elements[index - 1].SceneObject;
        if (index != previusSelectedIndex)
            scrollToIndex(index, elements.Count);
        previusSelectedIndex = index;
    }

    /// <summary>Glides so that the entry at that place of a list of that many shows; the first is at the top.</summary>
    public void scrollToIndex(int index, int count)
    {
        float share = count >= 2 ? (float)index / (count - 1) : 0;
        StartRoutine(Glide(++currentScrollInterpolationID, 1 - share));
    }

    private IEnumerator<Wait> Glide(ulong id, float target)
    {
        float start = scroll.Value;
        for (float progress = 0; id == currentScrollInterpolationID && progress < 1; )
        {
            progress = Math.Min(progress + Time.Delta * GlideRate, 1);
            scroll.Value = start + (target - start) * progress;
            yield return Wait.Frame;
        }
    }
}
