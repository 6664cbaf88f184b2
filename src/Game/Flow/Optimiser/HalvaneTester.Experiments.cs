/*
 * Removes, disables or repaints parts of the running scene, one kind of thing per method, so that
 * the cost of that kind shows in the frame time. The methods that search the scene do so when
 * called, so objects spawned later are untouched until the next call. Two fields carry state
 * between calls: iterator for SelectivelyDisableObjects, and allScripts, which
 * CollectOptimizedUpdates must fill before OptimizedUpdates has anything to run.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Flow;

// Ways for a developer to strip the running scene and see what a frame is spent on. No game flow calls them.
public sealed partial class HalvaneTester
{
    public List<SceneObject> UnnecessaryObjects = [];
    public List<SceneObject> UnnecessaryObjects2 = [];
    public Material? EmptyTestMat;

    private OptimizedUpdate[] allScripts = [];
    private int iterator;

    [Reserved]
    public void DestroyClonedObjects() =>
        DestroyAll(Scene.FindAll<Transform>().Where(t => t.Name.Contains("(Clone)")).Select(t => t.SceneObject));

    [Reserved]
    public void DestroyUnnecessaryObjects(List<SceneObject> objects) => DestroyAll(objects);

    [Reserved]
    public void DestroyMeshColliders() => DestroyEvery<MeshCollider>();

    [Reserved]
    public void DestroyCollisionPrediction() =>
        Log.Info($"           Collsion predictions destroyed: {DestroyEvery<CollisionPredictionController>()}");

    [Reserved]
    public void ChangeMaterials(bool withTextures)
    {
        if (EmptyTestMat is not { } plain)
            return;
        foreach (var renderer in Scene.FindAll<MeshRenderer>())
        {
            // Skips a renderer with no material or with one of the two baked shaders; past this
            // line old is set.
            if (
                renderer.SharedMaterial is not { Shader: not ("Custom/Unlit Baked" or "Custom/Unlit Baked Tinted") } old
            )
                continue;
            // A renderer already on the plain shader is left alone, so a repeated call does not
            // copy materials again.
            if (old.Shader == plain.Shader)
                continue;
            // Each slot gets its own copy, so a texture set on one does not show on other
            // renderers.
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => plain.Copy())];
            if (withTextures)
                renderer.SharedMaterials[0].SetTexture("_MainTex", old.GetTexture("_MainTex"));
            Log.Info($"Shader changed from: {old.Shader}    name: {renderer.Name}");
        }
    }

    /// <summary>Hides a different one of the objects on each call.</summary>
    [Reserved]
    public void SelectivelyDisableObjects(List<SceneObject> objects)
    {
        foreach (var (index, sceneObject) in objects.Index())
            sceneObject.SetActive(index != iterator);
        // With three objects, successive calls hide 0, 1, 2 and then 0 again. If a shorter list
        // leaves the index past its end, that call shows all of them and the index returns to 0.
        iterator = iterator + 1 < objects.Count ? iterator + 1 : 0;
    }

    /// <summary>
    /// Takes a snapshot: a behaviour created afterwards is not run by OptimizedUpdates until this
    /// is called again.
    /// </summary>
    [Reserved]
    public void CollectOptimizedUpdates() => allScripts = [.. Scene.FindAll<Behaviour>().OfType<OptimizedUpdate>()];

    [Reserved]
    public void OptimizedUpdates()
    {
        foreach (var script in allScripts)
            script.OptimizedUpdate();
    }

    [Reserved]
    public void DestroyRigs()
    {
        foreach (var body in Scene.FindAll<Body>())
        {
            body.Get<Joint>()?.Destroy();
            body.Destroy();
            // A hand that loses its body is switched off here, whereas DestroyAllPhysics lets it
            // keep the body.
            if (IsHand(body))
                body.SceneObject.SetActive(false);
            Log.Info($"Destroyed rig on obj: {body.Name}");
        }
    }

    [Reserved]
    public void DestroyAllPhysics()
    {
        // Components that are stripped along with physics go first, then joints and colliders, and
        // the bodies last, after what is attached to them.
        Scene.FindAll<IStrippedWithPhysics>().OfType<Component>().ToList().ForEach(hazard => hazard.Destroy());
        DestroyEvery<Joint>();
        DestroyEvery<Collider>();
        foreach (var body in Scene.FindAll<Body>().Where(body => !IsHand(body)))
            body.Destroy();
    }

    [Reserved]
    public void DestroyCollectedRigs()
    {
        var collected = Scene.FindAll<HalvaneCollectObject>().ToList();
        collected.ForEach(marker => marker.DestroyCollectedObject());
        // Counts the markers found, whether or not each still had a body.
        Log.Info($"           Rigs destroyed: {collected.Count}");
    }

    [Reserved]
    public void DisableObjectsWithMovablePhysics()
    {
        foreach (var physics in Scene.FindAll<MovablePhysics>())
            physics.Enabled = false;
    }

    [Reserved]
    public void LogLayers(List<Body> bodies)
    {
        const string Rule = "--------------------";
        var lines = bodies
            .Select(body => Layers.NameOf(body.SceneObject.Layer))
            .Concat(Marked<BurnPart>("Burn Part"))
            .Concat(Marked<HookSpawnPoint>("Hook spawn point"))
            .Concat(Marked<ThermalAreaChecker>("Thermal area checker"));
        // Layer names come first, one per body, then one label per body that has the component:
        // two bodies, one with a BurnPart, give two layer names and one "Burn Part".
        Log.Info(string.Join('\n', [Rule, .. lines, Rule]));

        IEnumerable<string> Marked<T>(string label)
            where T : Component => bodies.Where(body => body.Get<T>().Exists()).Select(_ => label);
    }

    /// <summary>
    /// Matches the exact object names, so renaming either object in the scene ends its exemption.
    /// </summary>
    private static bool IsHand(Body body) => body.Name is "MopGrabberHand" or "PHSP_0";

    private static void DestroyAll(IEnumerable<SceneObject> objects)
    {
        foreach (var sceneObject in objects)
            sceneObject.IfExists()?.Destroy();
    }

    private static int DestroyEvery<T>()
        where T : Component
    {
        // The list is fixed before the first component is destroyed, so the search is not running
        // over a changing scene and the count stays right.
        var found = Scene.FindAll<T>().ToList();
        found.ForEach(component => component.Destroy());
        return found.Count;
    }
}
