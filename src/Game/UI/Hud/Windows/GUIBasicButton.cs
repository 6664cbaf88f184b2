/*
 * Drives its layout element's minimum height from its button's width, and holds the caption and
 * button that the list window fills in.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>An entry of a <see cref="GUIBasicListWindow"/>.</summary>
public class GUIBasicButton : Behaviour
{
    public Label text = null!;
    public LayoutElement layoutElement = null!;

    private float heightBase = 200;

    public Button Button => GetInChildren<Button>(includeInactive: true)!;
    public Image Image => Button.Require<Image>();

    public virtual string Label
    {
        get => text.Text;
        set => text.Text = value;
    }

    protected override void OnStart() => heightBase = layoutElement.MinHeight ?? heightBase;

    /// <summary>
    /// Counted from the stored base, so it does not build up over frames: 200 with a SizeDelta.X of
    /// 40 gives 220.
    /// </summary>
    protected override void OnUpdate() => layoutElement.MinHeight = heightBase + Button.RectTransform.SizeDelta.X / 2;
}
