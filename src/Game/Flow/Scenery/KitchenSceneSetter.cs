using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>Switches the scene between its loading look and its playing look, and owns the decorated surfaces.</summary>
public sealed partial class KitchenSceneSetter : Behaviour
{
    private const float SeeingNearPlane = 0.01f;
    private const float BlindNearPlane = 999;

    private static KitchenSceneSetter? me;

    public List<Behaviour> activeDuringLoad = [];
    public List<Behaviour> activeAfterLoad = [];
    public List<Behaviour> inactiveAfterLoad = [];
    public List<SceneObject> objectsActiveDuringLoad = [];
    public List<SceneObject> objectsActiveAfterLoad = [];
    public List<SceneObject> objectsInactiveAfterLoad = [];
    public Camera mainCam = null!;

    /// <summary>The inside of the walls, floor and ceiling, where everything that a save places must be.</summary>
    public Bounds room = SavedValues.Anywhere;

    public static KitchenSceneSetter Me => me.IfExists() ?? (me = Scene.Find<KitchenSceneSetter>())!;

    protected override void OnCreate()
    {
        me = this;
        kitchenDecoration.AddRange(GetAll<KitchenSceneDecoration>());
        if (!OverrideDecorationsPrice)
            return;
        foreach (var level in kitchenDecoration.SelectMany(decoration => decoration.levels))
            level.Price = OverridePrice;
    }

    protected override void OnUpdate() => SetMainCameraSeesAnything(GameManager.DuringGame);

    public void SetLoadScreen(bool active) => Switch(activeDuringLoad, objectsActiveDuringLoad, active);

    public IEnumerator<Wait> SetKitchen(bool active)
    {
        Switch(inactiveAfterLoad, objectsInactiveAfterLoad, !active);
        if (active)
            yield return Wait.For(SetDecorationCoroutine(bake: true, null));
        Switch(activeAfterLoad, objectsActiveAfterLoad, active);

        KitchenInput.Me.SetCursor(locked: active, visible: !active);
        KitchenInput.Me.Enabled = active;
        SetMainCameraSeesAnything(active);
    }

    public void SetMainCameraSeesAnything(bool doesItSee)
    {
        mainCam.NearClip = doesItSee ? SeeingNearPlane : BlindNearPlane;
        mainCam.Get<AudioListener>()?.Enabled = doesItSee;
    }

    private static void Switch(List<Behaviour> behaviours, List<SceneObject> objects, bool on)
    {
        foreach (var behaviour in behaviours)
            behaviour.IfExists()?.Enabled = on;
        foreach (var sceneObject in objects)
            sceneObject.IfExists()?.SetActive(on);
    }
}
