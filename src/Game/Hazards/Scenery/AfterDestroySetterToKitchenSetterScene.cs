using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Hazards;

/// <summary>Keeps the kitchen's list of reflected renderers pointing at the model that a rebuilt fixture now shows.</summary>
public static class AfterDestroySetterToKitchenSetterScene
{
    /// <summary>The breakable id of a fixture, and the place of its renderer in the setter's list.</summary>
    public static readonly Dictionary<int, int> BreakableIDandID = [];

    /// <summary>Puts the sender's renderer at the place remembered for the id; a fan enters its main model.</summary>
    public static void EnterToSetter(int MyID, SceneObject sender)
    {
        var entered = sender.Get<FanDestruction>()?.ObjectWithMainRenderer.IfExists() ?? sender;
        var setter = KitchenSceneSetter.Me.IfExists();
        if (
            setter is null
            || !BreakableIDandID.TryGetValue(MyID, out int position)
            || position < 0
            || position >= setter.reflectionRenderers.Count
        )
        {
            // Nothing recorded a place for it: the new object keeps its own renderer set-up.
            Log.Warning("Unkown GameObjct to set");
            return;
        }
        setter.SetRender(entered.Transform, position);
    }
}
