/*
 * Spawns a frame for each planned window, fills it with a grid of panes, and hands all the panes
 * to one WindowController. The controller also gets a template for the crack and three crack
 * materials, numbered 6 to 8. Each pane carries its own inactive set of shards.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Content.Appliances;

/// <summary>The windows, whose panes crack and break when something is thrown at them.</summary>
internal static class Windows
{
    /// <summary>Thicker than it looks, towards the street, so that a throw cannot slip through.</summary>
    private const float PaneDepth = 0.05f;

    public static void Build(SceneObject parent)
    {
        var all = new SceneObject("Windows", parent);
        List<WindowGlass> panes = [];
        foreach (var place in KitchenPlan.Windows)
        {
            var window = place.Install(all, WindowModel.Frame);
            // The count before a pane is added becomes its id, so ids run on from window to window
            // and match the index in glasses. With 2 rows of 3, the first window would have 0 to 5
            // and the second would start at 6.
            for (int row = 0; row < WindowModel.Rows; row++)
            for (int column = 0; column < WindowModel.Columns; column++)
                panes.Add(AddPane(window, panes.Count, WindowModel.PaneCentre(column, row)));
        }

        all.Add(
            new WindowController
            {
                glasses = [.. panes],
                templateOfProjector = Staging.Template(() => WindowModel.Crack.Spawn("Crack")).Require<Renderer>(),
                breakMaterials = [.. Enumerable.Range(6, 3).Select(WindowModel.CrackMaterial)],
            }
        );
    }

    private static WindowGlass AddPane(SceneObject window, int id, Vector3 at)
    {
        var pane = WindowModel.Pane.Spawn("Pane", window, at);
        // The centre is moved by half the depth, so the box begins at the glass and goes back 0.05
        // from it.
        pane.AddBox(new Vector3(WindowModel.PaneSize, PaneDepth), Vector3.Forward * (PaneDepth / 2));
        var renderer = pane.Require<Renderer>();
        renderer.CastsShadows = false;

        // The group is made inactive before the shards are spawned into it, so their bodies stay
        // at rest while the pane is whole.
        var shards = new SceneObject("Shards", pane);
        shards.SetActive(false);
        foreach (var shard in WindowModel.Shards)
            shard.Spawn("Shard", shards).Add<Body>().Mass = 1;
        return pane.Add(
            new WindowGlass
            {
                id = id,
                renderer = renderer,
                _fracturedObject = shards,
            }
        );
    }
}
