using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Turns a shaker over for as long as the context lasts, and shakes it when its gesture asks.</summary>
public sealed class TiltStrategy : BaseContextStrategy
{
    private const float ShakeSeconds = 0.15f;
    private const int ShakeSwingsPerSecond = 100;

    /// <summary>Metres from the clicked thing within which the point under the pointer is taken to be on it.</summary>
    private const float OnTheTarget = 0.4f;

    private Vector3 startRotation;
    private Tween? turn;
    private Tween? shake;
    private bool isTurnedOver;

    public float Context_AngleX => Setting();

    public float Context_AngleY => Setting();

    /// <summary>The height of a shake, in metres.</summary>
    public float Context_TiltPower => Setting();

    public float Context_RotateTime => Setting();

    private InfiniteProduct? Product => Source<InfiniteProduct>();

    /// <summary>
    /// Where the click that began the seasoning struck the food or its vessel. The view closes in on it afterwards, and
    /// a mouse's pointer, which stays where it was, then lies elsewhere.
    /// </summary>
    public Vector3? ClickedSpot { get; private set; }

    /// <summary>One shake, during which the shaker gives its spice.</summary>
    public void Punch(Vector3 startPosition)
    {
        shake?.Kill();
        SrcData.Transform.Position = startPosition;
        Product?.StartAdd();
        shake = SrcData
            .Transform.TweenPunch(Vector3.Up * Context_TiltPower, ShakeSeconds, ShakeSwingsPerSecond)
            .OnComplete(() => Product?.EndAdd());
    }

    protected override void Begin()
    {
        if (!IsSrcData)
            return;
        ClickedSpot = SpotUnderThePointer();
        startRotation = SrcData.Transform.LocalEulerAngles;
        turn = SrcData
            .Transform.TweenLocalEuler(
                startRotation + new Vector3(Context_AngleX, Context_AngleY, 0),
                Context_RotateTime,
                shortest: false
            )
            .OnComplete(StartSeasoning);
    }

    protected override void OnComplete()
    {
        turn?.Kill();
        shake?.Complete(withCallbacks: false);
        if (isTurnedOver)
            StopSeasoning();
        Source<Transform>()?.TweenLocalRotate(Quaternion.Euler(startRotation), Context_RotateTime);
    }

    private Vector3? SpotUnderThePointer()
    {
        if (!IsDestData)
            return null;
        var target = DestData.Transform.Position;
        var input = KitchenInput.Me.IfExists();
        return input is not null && Vector3.Distance(input.hoveredHitPoint, target) < OnTheTarget
            ? input.hoveredHitPoint
            : target;
    }

    private void StartSeasoning()
    {
        isTurnedOver = true;
        if (Product is InfiniteSpiceProduct spice)
        {
            Source<SpicingMobile>()?.StartSpicingMobile(this);
            spice.ActivateAimBot();
        }
        Initialize(false);
    }

    private void StopSeasoning()
    {
        Product?.EndAdd();
        Source<SpicingMobile>()?.StopSpicingMobile();
        (Product as InfiniteSpiceProduct)?.DeactivateAimBot();
    }
}
