/*
 * Draws one star by switching two objects: each setter passes Show a fixed pair, so half and full
 * are not lit together and empty means both off.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>One star of a bar: empty, half or full.</summary>
public sealed class GUIStar : Behaviour
{
    public SceneObject halfStar = null!;
    public SceneObject fullStar = null!;

    public void SetNope() => Show(half: false, full: false);

    public void SetHalf() => Show(half: true, full: false);

    public void SetFull() => Show(half: false, full: true);

    private void Show(bool half, bool full)
    {
        halfStar.SetActive(half);
        fullStar.SetActive(full);
    }
}
