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

    /// <summary>The bar of the cover among <see cref="objectsActiveDuringLoad"/>.</summary>
    public LoadBar? loadBar;

    /// <summary>How many frames the warm-up waits for a first drawn frame before it takes it that nothing draws.</summary>
    private const int FramesToWaitForDrawing = 10;

    private bool warmingUp;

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

    protected override void OnUpdate()
    {
        SetMainCameraSeesAnything(GameManager.DuringGame);
        if (warmingUp)
            mainCam.NearClip = SeeingNearPlane;
    }

    public void SetLoadScreen(bool active)
    {
        if (active && loadBar.IfExists()?.Shown >= 1)
            loadBar!.Restart(LoadBar.StartStage(0));
        Switch(activeDuringLoad, objectsActiveDuringLoad, active);
    }

    /// <summary>The cover of a load lies over the kitchen.</summary>
    public bool CoverShown => loadBar.IfExists()?.SceneObject.ActiveInHierarchy == true;

    public void ShowLoadProgress(float progress) => loadBar.IfExists()?.Show(progress);

    /// <summary>
    /// Lets the camera draw the kitchen behind the cover until every program its view wants is compiled, a few each
    /// frame, so that the driver's compiling neither freezes the window nor comes after the kitchen is shown.
    /// </summary>
    public IEnumerator<Wait> WarmUpPrograms()
    {
        var warmUp = RenderScene.Current.WarmUp;
        warmUp.Begin();
        warmingUp = true;
        mainCam.NearClip = SeeingNearPlane;
        try
        {
            for (
                int frames = 0;
                !warmUp.IsDone && (warmUp.FramesDrawn > 0 || frames < FramesToWaitForDrawing);
                frames++
            )
            {
                ShowLoadProgress(LoadBar.WarmUpStage(warmUp.Progress));
                yield return Wait.Frame;
            }
        }
        finally
        {
            warmUp.Spread = warmingUp = false;
        }
        ShowLoadProgress(1);
    }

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
