namespace Brindlemoor.Game.UI.Hud;

/// <summary>Holds an outline material for the scene; a second one destroys itself.</summary>
public sealed class OutlineController : Behaviour
{
    public Material? outlineMaterial;

    public static OutlineController? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }
}
