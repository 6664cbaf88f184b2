using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Progression;

/// <summary>A trophy from a contest, in gold, silver or bronze.</summary>
public sealed class Reward : DummyMovable
{
    /// <summary>One for each <see cref="PrizeType"/>.</summary>
    public List<Texture> textures = [];
    public int currentTextureID;

    public Reward GetInstance() => this.Clone();

    /// <summary>A level that this trophy has no finish for, as a damaged save may hold, shows its first.</summary>
    public void SetPrizeType(int prizeLevel)
    {
        if (prizeLevel < 0 || prizeLevel >= textures.Count)
            prizeLevel = 0;
        currentTextureID = prizeLevel;
        GetInChildren<MeshRenderer>()!.Material.SetTexture("_MainTex", textures[prizeLevel]);
    }

    public override MovableSave SaveYourself() => new RewardSave().Set(this);

    // Kept with the kitchen's other movables, so that a save holds it and a load replaces it.
    protected override void OnCreate()
    {
        base.OnCreate();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SaveLoadManager.Me.IfExists()?.AllIMovables.Remove(this);
    }

    /// <summary>The record of a trophy.</summary>
    public sealed class RewardSave : MovableSave
    {
        public int id;
        public int texID;

        public override MovableSave Set(IMovable movable)
        {
            var trophy = (Reward)movable;
            (id, texID) = (trophy.id, trophy.currentTextureID);
            return base.Set(movable);
        }

        public override IMovable? AfterLoadMovable()
        {
            if (EventsManager.GetRewardTemplate(assetId) is not { } template)
            {
                Log.Error($"LOAD: Missing Reward {movableId} {assetId}");
                return null;
            }
            var trophy = template.Clone(position, rotation);
            trophy.Transform.LocalScale = scale;
            trophy.id = id;
            trophy.SetPrizeType(texID);
            return trophy;
        }
    }
}
