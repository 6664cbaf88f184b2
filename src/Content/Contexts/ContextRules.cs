using Brindlemoor.Game.Contexts;
using static Brindlemoor.Content.Contexts.Steps;
using Group = Brindlemoor.Game.Contexts.ContextObjectsGroups;
using Kind = Brindlemoor.Game.Contexts.ContextObjectsTypes;

namespace Brindlemoor.Content.Contexts;

/// <summary>
/// What can be used on what. The spatula, the tongs and food have no rules: their clicks are plain picks and drops.
/// </summary>
public static class ContextRules
{
    /// <summary>The roll, in degrees, at which a bottle is just short of pouring.</summary>
    private const float BottleAtRest = 86;

    public static void Register() => Resources.Register(ContextRelationsData.ResourcePath, Build);

    public static ContextRelationsData Build() =>
        new()
        {
            ContextRules =
            [
                new()
                {
                    Tool = Kind.Knife,
                    Objects = [Cutting().On(Kind.CuttingBoard), Cutting().On(Kind.ProductPart)],
                },
                new() { Tool = Kind.Blender, Objects = [Blending().On(Kind.SmallPot), Blending().On(Kind.BigPot)] },
                new()
                {
                    Tool = Kind.Spices,
                    Groups = [Seasoning().On(Group.Containers), Seasoning().On(Group.Products)],
                },
                new()
                {
                    Tool = Kind.Fluids,
                    Groups =
                    [
                        Tipping<OpenCloseInfiniteFluidStrategy>().On(Group.Containers),
                        Tipping<OpenCloseInfiniteFluidStrategy>().On(Group.Products),
                    ],
                },
                new() { Tool = Kind.Spawn, Groups = [Tipping<OpenCloseInfiniteSpawnStrategy>().On(Group.Containers)] },
                new() { Tool = Kind.Sponge, Objects = [Wiping().On(Kind.Sponge)] },
                .. Enum.GetValues<Kind>()
                    .Where(kind => kind is >= Kind.SteelPan and <= Kind.CheckoutPlate)
                    .Select(Vessel),
            ],
        };

    private static ContextRelations Vessel(Kind kind) =>
        new()
        {
            Tool = kind,
            Objects = [Pouring(height: 0).On(Kind.Sink)],
            Groups = [Pouring(height: 0.2f).On(Group.Containers)],
        };

    // The stroke runs whenever it is the current step, and the first step is current by default.
    private static ContextObjects Cutting() =>
        new()
        {
            EnterStrategies = [.. MoveIn(height: 0, aboveContents: true), Step<EnterCuttingStrategy>()],
            Strategies =
            [
                Step<HoldWhileCuttingStrategy>().On(InputType.Always),
                Step<CutStrategy>(("MoveY", 0.15f)).On(InputType.LeftClick),
            ],
            ExitStrategies = [Step<ExitCuttingStrategy>(), .. MoveOut()],
        };

    private static ContextObjects Pouring(float height) =>
        new()
        {
            EnterStrategies = MoveIn(height),
            Strategies = [StayOpen()],
            ExitStrategies = MoveOut(),
        };

    private static ContextObjects Tipping<TOpenClose>()
        where TOpenClose : BaseContextStrategy =>
        new()
        {
            EnterStrategies = [.. MoveIn(height: 0.16f, roll: BottleAtRest), Step<TOpenClose>(("OpenClose", 1))],
            Strategies = [StayOpen()],
            ExitStrategies = [Step<TOpenClose>(("OpenClose", 0)), .. MoveOut()],
        };

    private static ContextObjects Seasoning() =>
        new()
        {
            EnterStrategies = MoveIn(height: 0.15f),
            Strategies =
            [
                Step<TiltStrategy>(("AngleX", 160), ("TiltPower", 0.015f), ("RotateTime", 0.25f)).On(InputType.Always),
                StayOpen(),
            ],
            ExitStrategies = [Pause(), .. MoveOut()],
        };

    /// <summary>The sponge goes to the surface in view and then lies under the pointer, wiping where it is led.</summary>
    private static ContextObjects Wiping() =>
        new()
        {
            EnterStrategies =
            [
                Step<PlayerMoveLockStrategy>(),
                Step<UnregisterMovableStrategy>(("SrcIsKinematic", 1)),
                Step<MoveToPointOfLookStrategy>(
                    ("LayerMaskID", ContextLayers.SurfaceMask),
                    ("MoveTime", 0.25f),
                    ("Ypivot", 0.015f),
                    ("Range", 0.3f)
                ),
            ],
            Strategies = [Step<DestObjToPointUnderMouse>(("NormalVectorMultipler", 0.015f)).On(InputType.Always)],
            ExitStrategies = MoveOut(),
        };

    private static ContextObjects Blending() =>
        new()
        {
            EnterStrategies = MoveIn(height: 0.08f),
            Strategies =
            [
                Step<BlenderStrategy>(("NumberOfLevels", 3), ("ClampRadius", 0.05f), ("IsMovePositionOrNot", 1))
                    .On(InputType.Always),
            ],
            ExitStrategies = [Pause(), .. MoveOut()],
        };

    /// <summary>Takes the held thing and the camera to the target. A pour begins half a second in, so this is over by then.</summary>
    private static List<ContextStrategies> MoveIn(float height, float roll = 0, bool aboveContents = false) =>
        [
            Step<PlayerMoveLockStrategy>(),
            Step<UnregisterMovableStrategy>(("SrcIsKinematic", 1)),
            Step<StandLockStrategy>(("LockTime", 0.4f)).Kept(),
            Step<RotateToStartStrategy>(("RotateTime", 0.25f), ("ShouldResetRotation", 1), ("AddRotationZ", roll)),
            Step<MoveToStartStrategy>(
                    ("MoveTime", 0.3f),
                    ("AddStartYPos", height),
                    ("UseRenderBounds", aboveContents ? 1 : 0)
                )
                .Kept(),
        ];

    private static List<ContextStrategies> MoveOut() =>
        [
            Step<PlayerLockStrategy>(("LockTime", 0.3f)).InTurn(),
            Step<RegisterMovableStrategy>(("SrcIsKinematic", 1)).InTurn(),
        ];

    /// <summary>Keeps a context open and marks the held thing as steered, but leaves moving it to its gesture.</summary>
    private static ContextStrategies StayOpen() => Step<ControlCircleStrategy>().On(InputType.Always);

    /// <summary>Time for a tool to right itself or to come out of the pot.</summary>
    private static ContextStrategies Pause() => Step<DelayStrategy>(("Delay", 0.3f)).InTurn();

    private static ContextObjects On(this ContextObjects rule, Kind target)
    {
        rule.ContextObject = target;
        return rule;
    }

    private static ContextObjects On(this ContextObjects rule, Group target)
    {
        rule.ContextGroup = target;
        return rule;
    }
}
