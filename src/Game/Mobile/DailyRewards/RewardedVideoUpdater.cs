using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

/// <summary>Keeps the button on its object usable only while an advertisement is loaded.</summary>
public sealed class RewardedVideoUpdater : Behaviour
{
    public SceneObject? ToHideDuringLoading;
    public SceneObject? LoadingGO;

    protected override void OnUpdate()
    {
        if (!AdManager.Me.Exists())
            return;
        var loaded = AdManager.Me.IsRewardedAdLoaded();
        Require<Button>().Interactable = loaded;
        ToHideDuringLoading?.SetActive(loaded);
        LoadingGO?.SetActive(!loaded);
    }
}
