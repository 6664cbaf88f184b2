namespace Brindlemoor.Game.Foundation;

/// <summary>What wears an appliance each time one of its doors opens or closes.</summary>
public interface IDoorWear
{
    /// <summary>Hit points lost by each opening or closing.</summary>
    float DamagePerDoorAction { set; }
}
