namespace Brindlemoor.Game.Contexts;

/// <summary>Sideways control within a rectangle.</summary>
public sealed class ControlSquareStrategy : SidewaysControlStrategy
{
    /// <summary>Metres to either side.</summary>
    public float Context_ClampValueX => Setting();

    /// <summary>Metres nearer and further.</summary>
    public float Context_ClampValueZ => Setting();

    private protected override void Steer(SidewaysOffset sideways, Vector2 step)
    {
        var limit = new Vector2(Context_ClampValueX, Context_ClampValueZ);
        sideways.Value = Vector2.Clamp(sideways.Value + step, -limit, limit);
    }
}
