namespace Brindlemoor.Game.Hazards;

/// <summary>A full-screen pass of the camera it sits on, which hands its cutoff to the pass's material every frame.</summary>
public sealed class ClampEffect : Behaviour
{
    public const string CutoffName = "_Cutoff";

    public float cutoff = 3;
    public Material? material;

    protected override void OnLateUpdate()
    {
        if (material is null || !Get<Camera>().Exists())
            return;
        material.SetFloat(CutoffName, cutoff);
        // TODO(rendering): the camera's picture is not yet drawn through the material into its target; the
        // renderer has no pass that takes a material of the scene's own.
    }
}
