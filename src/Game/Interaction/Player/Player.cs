using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>The first-person cook: the work stand whose main slot is the hand.</summary>
[RunOrder(-40)]
public sealed partial class Player : WorkStand
{
    public static Player Me = null!;

    /// <summary>A player who only walks, whatever locks the input.</summary>
    public bool moveOnly;

    /// <summary>Something else steers; this component switches itself off.</summary>
    public bool isCustomFPC;
    public MouseLook m_MouseLook = new();
    public Camera? UICamera;

    /// <summary>Where each new day begins.</summary>
    public Transform playerDefaultPosition = null!;

    /// <summary>Where pages and the phone are held.</summary>
    public Transform leftHand = null!,
        centerHand = null!,
        rightHand = null!,
        phonePoint = null!;

    /// <summary>A held item further away than this many metres is fetched back.</summary>
    public float armLength = 3;

    private List<PlayerActionAbility> specificAbilities = [];
    private Vector3 lastPos;

    public Camera m_Camera { get; private set; } = null!;
    public CharacterController m_CharacterController { get; private set; } = null!;
    public IHandPage? currentPage { get; private set; }

    public PlayerHandSpawnPoint HandSpawnPoint => (PlayerHandSpawnPoint)MainSpawnPoint;

    /// <summary>Level, along the way the player faces.</summary>
    public Quaternion LookRotation => Quaternion.LookRotation(Transform.Forward, Vector3.Up);
    public Quaternion InverseLookRotation => Quaternion.LookRotation(Transform.Forward, Vector3.Down);

    /// <summary>What the hand holds; never a destroyed object.</summary>
    public override IMovable? ActiveMovable
    {
        get => MainSpawnPoint?.spawn;
        set => CustomOutlineManager.Me.SetCurrentMode(value);
    }

    public override Product? ActiveProduct => ActiveMovable as Product;
    public override Container? ActiveContainer => ActiveMovable as Container;
    public override Tool? ActiveTool => ActiveMovable as Tool;

    public override bool ClickAllowed
    {
        get => base.ClickAllowed;
        set { }
    }

    protected override void OnCreate()
    {
        if (!moveOnly)
            base.OnCreate();
        Me = this;
        LockedStand = this;
        m_CharacterController = Require<CharacterController>();
        m_Camera = GetInChildren<Camera>() ?? Camera.Main!;
        m_MouseLook.Init(Transform, m_Camera.Transform);
        lastPos = Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (isCustomFPC)
            Enabled = false;
        if (Time.Delta > 0)
            Walk();
        FetchStrayItem();
        KitchenBooks.Current?.Walked(Vector3.Distance(lastPos, Transform.Position));
        lastPos = Transform.Position;
        if (MayLookAround)
            m_MouseLook.LookRotation(Transform, m_Camera.Transform);
    }

    /// <summary>Starts afresh from the pose that a load has just given the body and the camera.</summary>
    public void Reinitialize()
    {
        OnCreate();
        OnStart();
    }

    private bool HasTheView => IsLocked && !locking && !KitchenControls.WindowIsOpen;

    private bool MayLookAround => HasTheView && KitchenInput.Me.PlayerLookAround && m_Camera.Exists();

    private void FetchStrayItem()
    {
        if (
            ActiveMovable is { } held
            && Vector3.Distance(held.Transform.Position, Transform.Position) > armLength
            && TeleportPanels.System.IfExists()?.TeleportingInProgress != true
            && ContextStrategyController.Me.IfExists()?.IsUseContextControll != true
        )
            HandSpawnPoint.PullBack(held);
    }

    /// <summary>Narrows or widens the reach of a group pick into the held container.</summary>
    public override bool OnScroll(bool next)
    {
        if (!ActiveContainer.Exists())
            return false;
        var input = KitchenInput.Me;
        input.RefreshHover(
            Math.Clamp(input.hoverRange + (next ? -input.HoverRangeStep : input.HoverRangeStep), 0, input.maxHoverRange)
        );
        return true;
    }

    /// <summary>
    /// Takes a page into the hand, sending back the one held. The page already in the hand stays there: taking it
    /// again would note the hand as the place it came from.
    /// </summary>
    public void PickPage(IHandPage p, Transform? customHand = null)
    {
        if (currentPage == p)
            return;
        if (currentPage.Exists())
            DropPage(currentPage, null);
        currentPage = p;
        p.OnPickStart();
        p.CreateBackup();
        p.MoveIntoHand(customHand.IfExists() ?? leftHand);
    }

    public void DropPage(OnMoveEndCallback? OnDopEnd = null) => DropPage(currentPage, OnDopEnd);

    public void DropPage(IHandPage? p, OnMoveEndCallback? OnDopEnd)
    {
        if (!p.Exists())
        {
            OnDopEnd?.Invoke();
            return;
        }
        if (currentPage == p)
            currentPage = null;
        p.OnDropStart();
        p.MoveToBackup(() => OnDopEnd?.Invoke());
    }

    /// <summary>
    /// Puts the page in the hand straight back where it was taken from, as when its kitchen goes: the hand outlives a
    /// kitchen, and a page left in it would come along into the next one.
    /// </summary>
    public void PutPageBack()
    {
        var page = currentPage;
        currentPage = null;
        if (!page.Exists())
            return;
        page.OnDropStart();
        page.PutBackNow();
    }

    /// <summary>A page that can no longer be held, because it has been hidden or destroyed, is no longer in the hand.</summary>
    public void ForgetPage(IHandPage page)
    {
        if (currentPage == page)
            currentPage = null;
    }

    public void SetCameraActive(bool active)
    {
        UICamera.IfExists()?.Enabled = active;
        TouchRig.Active?.Visible = true;
        GUIKitchen.Me.IfExists()?.ShowMainToolbar(active);
    }

    /// <summary>A window that covers the whole screen switches the kitchen's drawing off.</summary>
    public void SetPlayerCameraActive(bool active)
    {
        TouchWindows.Current.IfExists()?.SetFrameRateForWindows(!active);
        m_Camera.Enabled = active;
        SetCameraActive(active);
    }

    /// <summary>What the lessons have taught so far.</summary>
    public IReadOnlyList<PlayerActionAbility> SchoolAbilities => specificAbilities;

    /// <summary>Lessons keep a list of what they have taught, but nothing is ever withheld.</summary>
    public bool HasAbilityForSchool(PlayerActionAbility ability) => true;

    public void UnlockAbilityForSchool(PlayerActionAbility ability)
    {
        if (!specificAbilities.Contains(ability))
            specificAbilities.Add(ability);
    }

    public void LockAbilityForSchool(PlayerActionAbility ability) => specificAbilities.Remove(ability);

    public void UnlockAllAbilitiesForSchool() => specificAbilities = [.. Enum.GetValues<PlayerActionAbility>()];

    public void LockAllAbilitiesForSchool() => specificAbilities = [];
}
