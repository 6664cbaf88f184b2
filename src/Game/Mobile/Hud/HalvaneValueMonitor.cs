/*
 * Shows premium coins or cooking points, as Type selects. While enabled it listens to the matching
 * GUIKitchen event, and Change then counts the label from the old value to the new. ShowNeutral
 * writes the present balance without counting.
 */
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>Shows one balance, and counts from the old value to the new when it changes.</summary>
public sealed class HalvaneValueMonitor : Behaviour
{
    private const float SecondsPerUnit = 0.1f;
    private const float LongestCount = 1;

    public Label ValueText = null!;
    public ValueType Type;

    private Tween? count;

    public enum ValueType
    {
        CP = 0,
        Premium = 1,
    }

    public void ShowNeutral()
    {
        // A count still running would go on to overwrite the balance written next.
        count?.Kill();
        ShowValue(Type == ValueType.Premium ? PlayerStats.Me.PremiumCash : PlayerStats.Me.GetCookingPoints());
    }

    public void Change(float oldValue, float newValue)
    {
        if (!IsActiveAndEnabled)
            return;
        count?.Kill();
        // A change of 4 takes 0.4 seconds; from 10 upwards it takes 1.
        var seconds = MathF.Min(MathF.Abs(oldValue - newValue) * SecondsPerUnit, LongestCount);
        count = Tween.To(() => oldValue, ShowValue, newValue, seconds).Eased(Ease.Linear).Unscaled().Targeting(this);
    }

    protected override void OnEnable()
    {
        if (Type == ValueType.Premium)
            GUIKitchen.Me.OnPremiumChange += Change;
        else
            GUIKitchen.Me.OnCPChange += Change;
        ShowNeutral();
    }

    protected override void OnStart() => ShowNeutral();

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so Type need not be checked.
        GUIKitchen.Me.OnPremiumChange -= Change;
        GUIKitchen.Me.OnCPChange -= Change;
    }

    private void ShowValue(float value) =>
        ValueText.Text = Type == ValueType.Premium ? $"<sprite=1> {value:0}" : $"<sprite=3> {value:0}";
}
