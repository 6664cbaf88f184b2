using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// While its step runs, only the objects it lists may be clicked (or, with <see cref="OnlyHover"/>, looked at), and
/// they wear the tutorial outline. Which list applies depends on what the player holds; it is chosen again 0.2 s of
/// game time after the held thing changes.
/// </summary>
public sealed class BXTSLockAllExcept
    : Behaviour,
        ICookSchoolTaskSetupElement,
        ICookSchoolTaskOnFinale,
        ICookSchoolTaskSkip
{
    public const int TutorialOutline = 3;
    private const float SettleSeconds = 0.2f;

    /// <summary>What a rule is for: the kind of thing held, and its number, -1 for any.</summary>
    public enum HoldItemType
    {
        Empty = 0,
        ProductPart = 1,
        Container = 2,
        Tool = 3,
        InifiniteProduct = 4,
    }

    /// <summary>Every object in the scene of a kind and number.</summary>
    public sealed class ObjectsPack
    {
        public ObjectType type;
        public int id;
    }

    public sealed class AllowedClickablesData
    {
        public HoldItemType MovableType;
        public int MovableId = -1;
        public List<Clickable> Clickables = [];
        public bool AllowAllTables;
        public List<ObjectsPack> AdvancedClickables = [];

        [NotCloned]
        public List<Clickable> AllClickables = [];
    }

    public bool OnlyHover;
    public List<AllowedClickablesData> ClickablesData = [];

    /// <summary>
    /// Of the burners and knobs that it names, only the knob of a burner that holds something is outlined: a step
    /// about heating is about one burner. The others may still be used.
    /// </summary>
    public bool OutlineBurnerInUse;

    /// <summary>With <see cref="OutlineBurnerInUse"/>, the free burners are outlined while none holds anything.</summary>
    public bool OutlineFreeBurners;

    [NotCloned]
    private readonly List<Clickable> allOutlinedClickables = [];

    [NotCloned]
    private readonly List<Clickable> named = [];

    [NotCloned]
    private IMovable? lastActiveMovable;

    [NotCloned]
    private Routine? pickDropVerification;

    [NotCloned]
    private bool wasFinished;

    [NotCloned]
    private bool hiddenForContext;

    /// <summary>The rule that applies to what the hand holds now.</summary>
    [NotCloned]
    private AllowedClickablesData? current;

    /// <summary>The burners named that held something when the outlines were last chosen.</summary>
    [NotCloned]
    private readonly List<HeaterSpawnPoint> burnersInUse = [];

    /// <summary>What the player is told to use now, for whoever reads the screen.</summary>
    public IReadOnlyList<Clickable> Outlined => allOutlinedClickables;

    /// <summary>What the step itself points at, without the worktops that any step lets things be put down on.</summary>
    public IReadOnlyList<Clickable> Named => named;

    private static List<BXTSLockAllExcept> applied = [];

    /// <summary>The locks in force, whose outlines the player is to find.</summary>
    public static IReadOnlyList<BXTSLockAllExcept> Applied => applied;

    public void Apply()
    {
        lastActiveMovable = Player.Me.ActiveMovable;
        SetHoldClickables(lastActiveMovable);
    }

    public void OnFinale() => Release();

    public void OnSkip() => Release();

    private void Release()
    {
        FirstPlayTutorial.Me.IfExists()?.RemoveClickables(this, OnlyHover);
        applied.Remove(this);
        wasFinished = true;
        foreach (var clickable in allOutlinedClickables)
            SetObjectOutline(clickable, false);
        allOutlinedClickables.Clear();
        named.Clear();
    }

    /// <summary>The kind of what is held and its number; a held thing of no kind that rules name counts as empty hands.</summary>
    public static HoldItemType GetActiveHoldType(IMovable? activeMovable, out int movableId)
    {
        (var kind, movableId) = activeMovable.Exists()
            ? activeMovable switch
            {
                ProductPart part => (HoldItemType.ProductPart, part.ID),
                Container container => (HoldItemType.Container, container.id),
                Tool tool => (HoldItemType.Tool, tool.id),
                InfiniteProduct source => (HoldItemType.InifiniteProduct, source.ID),
                _ => (HoldItemType.Empty, -1),
            }
            : (HoldItemType.Empty, -1);
        return kind;
    }

    public void SetHoldClickables(IMovable? activeMovable)
    {
        var kind = GetActiveHoldType(activeMovable, out int id);
        var rule =
            ClickablesData.Count == 1
                ? ClickablesData[0]
                : ClickablesData.Find(r => r.MovableType == kind && (r.MovableId == id || r.MovableId == -1));
        if (rule is null)
            return;
        named.Clear();
        named.AddRange(rule.Clickables);
        foreach (var pack in rule.AdvancedClickables)
            named.AddRange(ExistingObjects(pack));
        rule.AllClickables = [.. named];
        if (rule.AllowAllTables)
            rule.AllClickables.AddRange(Scene.FindAll<TableSpawnPoint>());
        current = rule;
        NoteBurnersInUse();
        Reoutline();
        if (!applied.Contains(this))
            applied.Add(this);
        FirstPlayTutorial.Me.IfExists()?.AddClickables(this, OnlyHover, rule.AllClickables);
    }

    /// <summary>Whether this step outlines the thing as one that the player is to use now.</summary>
    public bool PointsAt(Clickable clickable) => !wasFinished && named.Contains(clickable) && Outlines(clickable);

    private bool Outlines(Clickable clickable) =>
        !OutlineBurnerInUse
        || clickable switch
        {
            HeaterSpawnPoint => OutlineFreeBurners && burnersInUse.Count == 0,
            Switch knob => burnersInUse.Exists(burner => burner.sw == knob),
            _ => true,
        };

    /// <summary>Notes which of the named burners hold something; true when that has changed.</summary>
    private bool NoteBurnersInUse()
    {
        if (!OutlineBurnerInUse)
            return false;
        var before = burnersInUse.Count;
        var same = true;
        var index = 0;
        foreach (var burner in named.OfType<HeaterSpawnPoint>())
        {
            if (!burner.Exists() || burner.spawn is null)
                continue;
            same &= index < before && burnersInUse[index] == burner;
            if (index < before)
                burnersInUse[index] = burner;
            else
                burnersInUse.Add(burner);
            index++;
        }
        same &= index == before;
        burnersInUse.RemoveRange(index, burnersInUse.Count - index);
        return !same;
    }

    public static IEnumerable<Clickable> ExistingObjects(ObjectsPack pack) =>
        pack.type switch
        {
            ObjectType.Product => Scene.FindAll<Product>().Where(p => p.group is not null && p.ID == pack.id),
            ObjectType.ProductPart => Scene.FindAll<ProductPart>().Where(p => p.ID == pack.id),
            ObjectType.Container => Scene.FindAll<Container>().Where(c => c.id == pack.id),
            ObjectType.Stack => Scene.FindAll<Stack>().Where(s => s.idToCreate == pack.id),
            ObjectType.MovableTool => Scene.FindAll<MovableTool>().Where(t => t.id == pack.id),
            ObjectType.BoxOfStuff => Scene.FindAll<BoxOfStuff>().Where(b => b.id == pack.id),
            ObjectType.WorkStand => Scene.FindAll<WorkStand>().Where(w => w.id == pack.id),
            ObjectType.UniqueClickable => Scene.FindAll<Clickable>().Where(c => c.UniqueTutorialId == pack.id),
            ObjectType.DummyMovable => Scene.FindAll<DummyMovable>().Where(d => d.id == pack.id),
            _ => [],
        };

    public static void SetObjectOutline(Clickable? clickable, bool show)
    {
        if (!clickable.Exists())
            return;
        int previous = clickable.OutlineID;
        clickable.OutlineID = TutorialOutline;
        clickable.ShowTutorialOutline(show);
        clickable.OutlineID = previous;
    }

    protected override void OnDestroy() => applied.Remove(this);

    protected override void OnUpdate()
    {
        if (wasFinished)
            return;
        var held = Player.Me.ActiveMovable;
        if (held != lastActiveMovable && pickDropVerification is null)
            pickDropVerification = CoroutineManager.Me.StartWaitForSeconds(Reevaluate, SettleSeconds);
        // A pan put on a burner or taken off moves the outline to the knob that now matters.
        if (NoteBurnersInUse())
            Reoutline();
        // An outline that has been pointed at and left, or that a context covers, has done its work. Hiding one marks
        // it as the tutorial's again, so each is hidden once, and a context hides them all once as it begins.
        bool inContext = ContextStrategyController.Me.IfExists() is { IsUseContextControll: true };
        bool contextBegins = inContext && !hiddenForContext;
        hiddenForContext = inContext;
        foreach (var clickable in allOutlinedClickables)
        {
            if (clickable.Exists() && (contextBegins || !(clickable.IsHovered || clickable.IsTutorialHover)))
                SetObjectOutline(clickable, false);
        }
    }

    private void Reoutline()
    {
        foreach (var clickable in allOutlinedClickables)
            SetObjectOutline(clickable, false);
        allOutlinedClickables.Clear();
        foreach (var clickable in (current?.AllClickables ?? []).Where(Outlines))
        {
            allOutlinedClickables.Add(clickable);
            SetObjectOutline(clickable, true);
        }
    }

    private void Reevaluate()
    {
        pickDropVerification = null;
        if (wasFinished || !this.Exists())
            return;
        var held = Player.Me.ActiveMovable;
        if (held == lastActiveMovable)
            return;
        FirstPlayTutorial.Me.IfExists()?.RemoveClickables(this, OnlyHover);
        SetHoldClickables(held);
        lastActiveMovable = held;
    }
}
