namespace Brindlemoor.Game.Quests;

/// <summary>Closes the store while the tutorial runs, or opens it again.</summary>
public sealed class BXTSLockShopFDT : Behaviour, ICookSchoolTaskSetupElement
{
    public bool shopLockOn;

    public void Apply() => FirstPlayTutorial.BlockShopFlag = shopLockOn;
}
