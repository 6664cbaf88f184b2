using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>The hand blender: while it runs, its blades blend the food that they touch.</summary>
public sealed class Blender : MovableTool, IProductPartMixer
{
    public MixerBlades blades = null!;

    /// <summary>Degrees per second at full speed, and the seconds it takes to get there.</summary>
    public float bladesSpeed;
    public float bladesStartTime;

    private float bladesCurrentSpeed;

    public bool MixActive { get; private set; }

    public void StartBlend() => Run(true, "Light_Switch_Up_Click", "Hand_Blender", "SFX_Hand_Blender_LOOP");

    public void StopBlend()
    {
        Run(false, "Light_Switch_Down_Click", "Blender_End");
        // What the blades were in no longer stands in the way of putting the blender down.
        PhysicsController.CPController.IfExists()?.CleanUpTriggers();
    }

    protected override void OnUpdate()
    {
        if (TriggerPressed && MixActive)
            StopBlend();
        else if (TriggerPressed)
            StartBlend();

        bladesCurrentSpeed = Calc.MoveTowards(
            bladesCurrentSpeed,
            MixActive ? bladesSpeed : 0,
            bladesSpeed * Time.Delta / bladesStartTime
        );
        if (bladesCurrentSpeed > 0)
            blades.Transform.Rotate(Vector3.Up, bladesCurrentSpeed * Time.Delta);
    }

    private void Run(bool on, string click, string motor, string? variation = null)
    {
        MixActive = on;
        Sound.StopAllOf(Transform);
        Sound.PlayFollowing(click, Transform);
        Sound.PlayFollowing(motor, Transform, variation: variation);
    }
}
