using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// A television on a hinge that a hard blow bruises and a second one tears off the wall. A repair hangs it back with
/// its screen on.
/// </summary>
public sealed class TVDestruction : DestructibleComponent, IDestructible, IBreakable, ITelevisionScreen
{
    public const string DamageSound = "TelevisionDamage";
    public const string BreakSound = "TVbreak";

    public static readonly List<TVDestruction> TVList = [];

    public int IdentifcationNumber = 3000;
    public float forceToBreak = 4;
    public Texture? FullDestroyed,
        HalfDestroyed,
        Normal;
    public SceneObject? BruisedTexture;
    public SceneObject? uiObject;
    public Renderer? Model;

    [NotCloned]
    public bool broken;

    [NotCloned]
    public bool IsBruised;

    [NotCloned]
    public float force;

    [NotCloned]
    public float Locked;

    [NotCloned]
    public bool Disabled;

    private Vector3 startPos;
    private Quaternion startRot = Quaternion.Identity;
    private int startLayer;

    /// <summary>The layer of each of its parts as it hung, taken when it is torn down and given back by the repair.</summary>
    private readonly Dictionary<SceneObject, int> hungLayers = [];
    private Body? rb;
    private DummyMovable? dummyMovable;
    private MovablePhysics? movablePhysics;
    private HingeJoint? hj;

    public bool Broken => broken;
    public int BreakableID => IdentifcationNumber;
    public SceneObject? Screen => uiObject;

    public void Destruct() => Set(true);

    public void RecalculateForce(Body body)
    {
        force = Strike.StrengthOf(body);
        if (force <= forceToBreak)
            return;
        Locked = 1;
        Sound.Play(DamageSound);
        Set(true);
    }

    /// <summary>The first call bruises it; once bruised, true tears it off and false only stops it moving freely.</summary>
    public void Set(bool IsDestroyed)
    {
        if (Disabled || broken)
            return;
        if (!IsBruised)
        {
            BruisedTexture?.SetActive(true);
            destructibleBase?.CurrentHP = destructibleBase.MaxHP / 2;
            Sound.PlayAt(BreakSound, Transform);
            IsBruised = true;
            return;
        }
        dummyMovable?.Enabled = IsDestroyed;
        movablePhysics?.Enabled = IsDestroyed;
        if (!IsDestroyed)
            return;
        uiObject?.SetActive(false);
        rb?.IsKinematic = false;
        broken = true;
        hj.IfExists()?.DestroyNow();
        TearDownLayers(Layers.Named("IngredientArea"));
        SetTexture(FullDestroyed);
        destructibleBase?.CurrentHP = 0;
    }

    public override void OnRepairStart()
    {
        Transform.SetPose(startPos, startRot);
        rb?.IsKinematic = true;
        dummyMovable?.Enabled = false;
        movablePhysics?.Enabled = false;
        BruisedTexture?.SetActive(false);
        HangUpLayers();
        SetTexture(HalfDestroyed);
    }

    public override void OnRepairEnd()
    {
        (IsBruised, broken, Locked) = (false, false, 0);
        uiObject?.SetActive(true);
        SetTexture(Normal);
    }

    public void SetMainReferences()
    {
        movablePhysics = Get<MovablePhysics>();
        dummyMovable = Get<DummyMovable>();
        hj = Get<HingeJoint>();
        rb = Get<Body>();
    }

    protected override void OnCreate()
    {
        (startPos, startRot, startLayer) = (Transform.Position, Transform.Rotation, SceneObject.Layer);
        destructibleBase ??= Get<DestructibleBase>();
        SetMainReferences();
        if (!TVList.Contains(this))
            TVList.Add(this);
        BreakableRegisters.Follow();
    }

    protected override void OnUpdate()
    {
        if (Locked > 0)
            Locked -= Time.Delta;
    }

    /// <summary>
    /// The parts of its body go to the loose layer. Parts with a layer of their own keep it: the repair target, or a set
    /// that is down could never be aimed at for its repair, the blow zone that rays pass, and the probe that sees walls.
    /// </summary>
    private void TearDownLayers(int loose)
    {
        if (loose < 0)
            return;
        hungLayers.Clear();
        RememberLayers(Transform);
        foreach (var (part, layer) in hungLayers)
        {
            if (layer == startLayer && part.Tag != Repairable.RepairableTag)
                part.Layer = loose;
        }
    }

    private void RememberLayers(Transform root)
    {
        hungLayers[root.SceneObject] = root.SceneObject.Layer;
        foreach (var child in root.Children)
            RememberLayers(child);
    }

    private void HangUpLayers()
    {
        foreach (var (part, layer) in hungLayers)
        {
            if (part.Exists())
                part.Layer = layer;
        }
        hungLayers.Clear();
    }

    private void SetTexture(Texture? texture)
    {
        if (texture is not null && Model.Exists())
            Model.Material.SetTexture("_MainTex", texture);
    }
}
