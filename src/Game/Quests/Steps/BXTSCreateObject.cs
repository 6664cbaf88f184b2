using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Puts a tool or another movable object of the asset catalogue where its object stands.</summary>
public sealed class BXTSCreateObject : Behaviour, ICookSchoolTaskSetupElement
{
    public AssetBundleType type;
    public int assetId;

    public void Apply() => ToolsManager.Me.CreateAsset(assetId, Transform.Position, Transform.Rotation, type);
}
