using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Scales how fast the view turns. Only a second such step undoes it.</summary>
public sealed class SetMouseSensitivity : BaseContextStrategy
{
    public float Context_SensitivityMultipler => Setting();

    protected override void Begin()
    {
        KitchenInput.Me.mouseSensitivity *= Context_SensitivityMultipler;
        Finish();
    }
}
