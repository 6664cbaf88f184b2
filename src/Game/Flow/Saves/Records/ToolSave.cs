/*
 * Creates the tool again from its saved asset and pose, without payment, and logs an error if none
 * results.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a hand tool.</summary>
public class ToolSave : MovableSave
{
    public override IMovable? AfterLoadMovable()
    {
        var tool = ToolsManager.Me.CreateTool(assetId, position, rotation, pay: false);
        if (!tool.Exists())
            Log.Error($"LOAD: Missing Tool {movableId} {assetId}");
        return tool as IMovable;
    }
}
