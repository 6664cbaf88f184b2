namespace Brindlemoor.Game.Interaction;

/// <summary>A stand that going back leaves a step at a time while it has the camera, as Esc and a pad's Start ask.</summary>
public interface IStepBack
{
    void StepBack();
}
