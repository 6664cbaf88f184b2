/*
 * Recreates a movable from its template id and pose alone, leaving motion and slot to MovableSave.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a plain movable.</summary>
public class DummySave : MovableSave
{
    public override IMovable? AfterLoadMovable() =>
        ToolsManager.Me.CreateAsset(assetId, position, rotation, AssetBundleType.DUMMY);
}
