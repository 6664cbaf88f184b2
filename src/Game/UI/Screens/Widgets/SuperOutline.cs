/*
 * Sets up two Outline components for a label once, at the start, reusing those already on the
 * object. Later changes to the font size or the colours are not followed.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>Gives its label two outlines: a close dark one that grows with the letters, and a soft one.</summary>
public sealed class SuperOutline : Behaviour
{
    /// <summary>
    /// Letters of size 48 get a close outline 2 wide.
    /// </summary>
    private const float WidthPerPoint = 1 / 24f;

    public Label? text;
    public Outline? firstOutline;
    public Outline? secondOutline;
    public Color firstColor = new(0, 0, 0, 1);
    public Color secondColor = new(0, 0, 0, 0.5f);

    protected override void OnStart()
    {
        text ??= Get<Label>();
        if (text is null)
        {
            Destroy();
            return;
        }

        // Missing outlines are added and those beyond two destroyed, so both places exist when
        // they are read below.
        var outlines = GetAll<Outline>();
        while (outlines.Count < 2)
            outlines.Add(SceneObject.Add<Outline>());
        foreach (var extra in outlines.Skip(2))
            extra.Destroy();
        (firstOutline, secondOutline) = (outlines[0], outlines[1]);
        (firstOutline.Width, firstOutline.Color) = (text.FontSize * WidthPerPoint, firstColor);
        (secondOutline.Width, secondOutline.Color) = (1, secondColor);
    }
}
