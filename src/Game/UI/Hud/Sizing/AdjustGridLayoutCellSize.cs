/*
 * Once, a tenth of a second after start, divides one side of layoutRect by the grid's column count
 * and writes the result to that axis of CellSize; the other axis keeps its value.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>Sizes the cells of the grid on its object so that they fill a rectangle along one axis.</summary>
public sealed class AdjustGridLayoutCellSize : Behaviour
{
    private const float SettleSeconds = 0.1f;
    private const float ColumnGap = 7;

    public ExpandSetting expandingSetting;
    public RectTransform layoutRect = null!;

    public enum ExpandSetting
    {
        X,
        Y,
    }

    protected override void OnStart() => Invoke(Adjust, SettleSeconds);

    private void Adjust()
    {
        var gridlayout = Require<GridLayout>();
        // At least 1, so the divisions below never divide by zero.
        int maxConstraintCount = Math.Max(1, gridlayout.Columns);
        // For X, a width of 400 with 4 columns gives 400 / 4 - 7 = 93.
        gridlayout.CellSize =
            expandingSetting == ExpandSetting.X
                ? gridlayout.CellSize with
                {
                    X = layoutRect.Width / maxConstraintCount - ColumnGap,
                }
                : gridlayout.CellSize with
                {
                    Y = layoutRect.Height / maxConstraintCount,
                };
    }
}
