using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Mobile;

/// <summary>One kind of utensil in the equipment box.</summary>
public sealed class HalvaneScrollItemEquipmentBox : HalvaneScrollItem
{
    public Label HeaderText = null!;
    public Label ItemsCounterText = null!;
    public Image Icon = null!;
    public Label ButtonBuyText = null!;
    public SceneObject ButtonBuy = null!;

    /// <summary>Fetches one that is owned.</summary>
    public Button ButtonGrab = null!;

    private HalvaneEquipmentBoxUI parentScript = null!;
    private string locTerm = "";

    public UpgradeableUtensilDefinition UtensilDefinition { get; private set; } = null!;

    private int Owned => PlayerStats.Me.GetUtensilUnlockState(UtensilDefinition).UnlockLevel + 1;

    private bool IsTool => UtensilDefinition.Type == UtensilType.Tool;

    /// <summary>Metres ahead of the hand at which a fetched utensil appears before it flies in.</summary>
    private const float HandOverDistance = 1;

    /// <summary>Metres that it keeps from a wall or counter in the way.</summary>
    private const float ClearanceFromSolids = 0.25f;

    private static SpawnPoint Hand => Player.Me.HandSpawnPoint;

    public void SetData(
        string stringId,
        Component content,
        UpgradeableUtensilDefinition utensilDefinition,
        HalvaneEquipmentBoxUI script
    )
    {
        (locTerm, UtensilDefinition, parentScript) = (stringId, utensilDefinition, script);
        Icon.Sprite = ItemPresentation.GetIcon(content);
        UpdateItem();
    }

    public override void UpdateLocalization() => UpdateItem();

    public override void UpdateItem()
    {
        var price = PlayerStats.Me.GetUtensilLevelPrice(UtensilDefinition);
        HeaderText.Text = Localization.Get(locTerm);
        ItemsCounterText.Text = $"{Owned}/{UtensilDefinition.Prices.Count}";
        ButtonBuyText.Text = WindowRules.Phrase("halvane_buy_premium", price);
        ButtonBuy.SetActive(!CanGrabForFree() && price >= 0);
    }

    /// <summary>Fewer stand in the kitchen than the player owns.</summary>
    public bool CanGrabForFree() => GetUtensilsOnScene().Count < Owned;

    public List<IMovable> GetUtensilsOnScene() =>
        SaveLoadManager.Me.AllIMovables.FindAll(movable =>
            movable.Exists() && (IsTool ? (movable as Tool)?.id : (movable as Container)?.id) == UtensilDefinition.Id
        );

    public void Button_Buy()
    {
        if (!HandIsFreeOrComplain())
            return;
        if (PlayerStats.Me.BuyUtensilLevel(UtensilDefinition))
            SpawnObject();
        else
            WindowRules.PopUps.ShowNotEnoughPremium();
    }

    public void Button_Grab()
    {
        if (!HandIsFreeOrComplain())
            return;
        if (CanGrabForFree())
            SpawnObject();
        else
            PickUpExistingObject();
    }

    private static bool HandIsFreeOrComplain()
    {
        var isFree = !Player.Me.ActiveMovable.Exists() && !ContextStrategyController.Me.IsUseContextControll;
        if (!isFree)
            WindowRules.PopUps.ShowError("popup_equipment_empty_hands_error");
        return isFree;
    }

    /// <summary>In front of the hand, but short of what stands in the way: behind a wall the utensil would leave the room.</summary>
    private static Vector3 HandOverPoint()
    {
        var hand = Hand.Transform;
        float ahead = PhysicsWorld.Raycast(hand.Position, hand.Forward, out var hit, HandOverDistance, triggers: false)
            ? Math.Max(0, hit.Distance - ClearanceFromSolids)
            : HandOverDistance;
        return hand.Position + hand.Forward * ahead;
    }

    private void PickUpExistingObject()
    {
        var player = Player.Me.Transform.Position;
        if (GetUtensilsOnScene().MaxBy(each => Vector3.Distance(each.Transform.Position, player)) is not { } farthest)
            return;
        farthest.OnPick(Hand);
        farthest.Transform.Position = HandOverPoint();
        ActionsManager.Me.Pick(farthest);
        parentScript.Hide();
    }

    private void SpawnObject()
    {
        Component? made = IsTool
            ? ToolsManager.Me.CreateTool(UtensilDefinition.Id, Hand)
            : StandsManager.Me.CreateContainer(UtensilDefinition.Id, Hand);
        if (made.Exists() && !SandboxManager.IsOn)
            GamingPlatformManager.Achievements.UnlockAchievement("PURCHASE");
        parentScript.Hide();
    }
}
