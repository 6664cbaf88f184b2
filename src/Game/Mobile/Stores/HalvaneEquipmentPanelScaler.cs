namespace Brindlemoor.Game.Mobile;

/// <summary>Draws the equipment box's rows closer together on a wide screen.</summary>
public sealed class HalvaneEquipmentPanelScaler : Behaviour
{
    private const float UsualAspect = 1.777f;
    private const float WideAspect = 2.166f;
    private const float UsualSpacing = 50;
    private const float WideSpacing = 15;

    public GridLayout Grid = null!;

    protected override void OnCreate()
    {
        var wideness = Calc.InverseLerp(UsualAspect, WideAspect, (float)Screen.Width / Screen.Height);
        Grid.Spacing = Grid.Spacing with { Y = Calc.Lerp(UsualSpacing, WideSpacing, wideness) };
    }
}
