using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Extras;

/// <summary>The cradle of the kitchen's telephone: it takes the phone back, and calls it home when it is lost.</summary>
public sealed class PhoneBase : SpawnPoint, IPhoneCradle, IPhoneDock
{
    public bool Takes(IMovable? held) => held is Phone;

    public const string DockSound = "PhoneDock";

    /// <summary>Below this height the phone has fallen out of the kitchen.</summary>
    private const float LostBelow = -9;

    /// <summary>Metres from the dock within which the phone counts as docked.</summary>
    private const float DockedWithin = 0.2f;

    public Phone? phone;

    /// <summary>The layer of each object that holds one of the phone's colliders, before the flight home.</summary>
    private readonly Dictionary<SceneObject, int> layers = [];

    private bool PhoneIsAway =>
        phone.Exists() && Vector3.Distance(phone.Transform.Position, WhereTo.Position) > DockedWithin;

    public override bool CheckMove(IMovable movable) => movable is Phone;

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        Sound.PlayAt(DockSound, Transform);
        base.RegisterMovable(toRegister, copy, pay);
    }

    public override IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        Sound.PlayAt(DockSound, Transform);
        return base.UnregisterMovable(what, stayInHand);
    }

    public override void OnLeftClick()
    {
        if (Player.Me.ActiveMovable is Phone)
            ActionsManager.Me.Drop(this, onDropEnd: () => RepairMode.Me.IfExists()?.TurnOff());
        else if (PhoneIsAway)
            MovePhoneToBase();
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        if (!over || PhoneIsAway)
            base.OnHover(over, beforeClick, lookForRange);
    }

    public void MovePhoneToBase()
    {
        if (!phone.Exists() || phone.IsMoving)
            return;
        DisablePhoneColliders();
        ActionsManager.Me.Move(phone, this, Arrived, Arrived, speedMod: -1);

        void Arrived()
        {
            EnablePhoneColliders();
            KitchenInput.Me.IfExists()?.RestoreClick(ActionsManager.Moving, true);
            RepairMode.Me.IfExists()?.TurnOff();
        }
    }

    public void DisablePhoneColliders()
    {
        if (!phone.Exists())
            return;
        // One object may hold several colliders: its layer is kept once, before the first of them changes it.
        foreach (var holder in phone.GetAllInChildren<Collider>().Select(collider => collider.SceneObject).Distinct())
        {
            layers.TryAdd(holder, holder.Layer);
            holder.Layer = Layers.Named("InMove") is >= 0 and var inMove ? inMove : holder.Layer;
        }
    }

    public void EnablePhoneColliders()
    {
        foreach (var (holder, layer) in layers)
        {
            if (holder.Exists())
                holder.Layer = layer;
        }
        layers.Clear();
    }

    /// <summary>
    /// Puts the phone into the dock at once. A phone still in the hand is first let go from the hand's slot, which also
    /// ends the repair mode, so that the hand does not go on holding a docked phone.
    /// </summary>
    public void MovePhoneToBaseInstantly()
    {
        if (!phone.Exists())
            return;
        if (phone.OwnerSpawnPoint is { } holder && holder != this)
            holder.UnregisterMovable(phone);
        RepairMode.Me.IfExists()?.TurnOff();
        phone.Transform.SetPose(WhereTo.Position, WhereTo.Rotation);
        if (spawn != phone)
            RegisterMovable(phone);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        phone ??= Scene.Find<Phone>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        MovePhoneToBaseInstantly();
    }

    protected override void OnUpdate()
    {
        if (phone.Exists() && phone.Transform.Position.Y < LostBelow)
            MovePhoneToBase();
    }
}
