namespace Brindlemoor.Game.Interaction;

/// <summary>Something the pointer can rest on and click.</summary>
public interface IClickable
{
    void OnLeftClick();
    void OnRightClick();

    /// <summary>A click with the modifier held; true consumes the click.</summary>
    bool OnLeftHold();
    bool OnRightHold();

    /// <param name="over">Whether the pointer arrives or leaves.</param>
    /// <param name="beforeClick">The hover ends because a click is being delivered.</param>
    /// <param name="lookForRange">A group hover may spread to the neighbours.</param>
    void OnHover(bool over, bool beforeClick = false, bool lookForRange = true);
    bool OnScroll(bool next);
    void InteractOutline(bool active);
}
