using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Tools;

/// <summary>What every hand tool is given, before and after its own parts.</summary>
internal static class ToolRig
{
    private const float Price = 20;

    /// <param name="look">Its picture for the icon, laid out to be seen from the front.</param>
    /// <param name="home">The kind of slot that it is kept in, besides any worktop.</param>
    public static T Begin<T>(int id, string name, Model look, UtensilCategory category, MovableDestination home)
        where T : MovableTool, new() =>
        new SceneObject(name).Add(
            new T
            {
                id = id,
                uniqueId = id,
                cost = Price,
                category = category,
                icon = Sprite.OfModel($"tool {id}", () => look.Spawn(name)),
                movableDestinations = [MovableDestination.Tools, home],
            }
        );

    /// <summary>A box round the tool that makes something so thin easy to click.</summary>
    public static void AddClickBox(this MovableTool tool, Shape around)
    {
        var reach = new SceneObject("Click box", tool) { Layer = KitchenLayers.ClickOnly };
        reach.AddBox(Vector3.Max(around.Size, new Vector3(0.04f)), around.Centre);
    }

    public static T Finish<T>(this T tool, float kilograms, Shape outline, Vector3? hookPoint = null)
        where T : MovableTool
    {
        var rig = new MovableRig(kilograms)
        {
            HookPoint = hookPoint,
            Probe = outline.Hull(6, 3).ToMesh(),
            CanBeContained = false,
        };
        rig.ApplyTo(tool.SceneObject).kinematicInHand = true;
        tool.nullParentWhenInHand = [tool.Transform];
        return tool;
    }
}
