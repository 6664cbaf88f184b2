namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A full-screen pass of the camera it sits on: the camera's picture goes through its material, to which it hands
/// its cutoff every frame.
/// </summary>
public sealed class ClampEffect : Behaviour
{
    public const string CutoffName = "_Cutoff";

    public float cutoff = 3;
    public Material? material;

    private Camera? camera;
    private Material? drawn;

    protected override void OnEnable() => camera = Get<Camera>();

    protected override void OnLateUpdate()
    {
        if (!camera.Exists())
            return;
        material?.SetFloat(CutoffName, cutoff);
        if (drawn == material)
            return;
        Withdraw();
        if (material is not null)
            camera.AddPass(drawn = material);
    }

    protected override void OnDisable() => Withdraw();

    private void Withdraw()
    {
        if (drawn is not null && camera.Exists())
            camera.RemovePass(drawn);
        drawn = null;
    }
}
