using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>
/// Sharpens a knife that is offered to its whetstone: the knife is laid on the stone and its blade drawn along it a
/// few times, each stroke heard. The knife then waits on the stone to be taken again.
/// </summary>
public sealed class Whetting : Behaviour
{
    private const int Strokes = 4;

    /// <summary>Seconds for one stroke, there and back, and metres that the blade travels either way.</summary>
    private const float StrokeTime = 0.5f;
    private const float StrokeLength = 0.05f;

    public const string StrokeSound = "Whetstone";

    public WhetstoneStand stone = null!;
    public SpawnPoint slot = null!;

    [NotCloned]
    public bool IsSharpening { get; private set; }

    /// <summary>How many knives have been sharpened to the end since the kitchen opened.</summary>
    [NotCloned]
    public int Sharpened { get; private set; }

    protected override void OnStart() => stone.Offered += Offer;

    protected override void OnDestroy()
    {
        if (stone.Exists())
            stone.Offered -= Offer;
    }

    private void Offer(IMovable held)
    {
        if (held is not KnifeBetter knife || IsSharpening || slot.spawn is not null)
            return;
        knife.PhysicsController.MoveRigidbody.IsKinematic = true;
        IsSharpening = ActionsManager.Me.Move(
            knife,
            slot,
            () => StartRoutine(Sharpen(knife)),
            () => IsSharpening = false
        );
    }

    private IEnumerator<Wait> Sharpen(KnifeBetter knife)
    {
        var blade = knife.NormalModel.Transform;
        var home = blade.LocalPosition;
        for (int stroke = 0; stroke < Strokes && IsOnTheStone(knife); stroke++)
        {
            Sound.PlayAt(StrokeSound, Transform);
            for (float time = 0; time < StrokeTime && IsOnTheStone(knife); time += Time.Delta)
            {
                blade.LocalPosition = home + Vector3.UnitZ * (StrokeLength * MathF.Sin(MathF.Tau * time / StrokeTime));
                yield return Wait.Frame;
            }
        }
        if (knife.Exists())
        {
            blade.LocalPosition = home;
            Sharpened += IsOnTheStone(knife) ? 1 : 0;
        }
        IsSharpening = false;
    }

    private bool IsOnTheStone(KnifeBetter knife) => knife.Exists() && slot.spawn == (IMovable)knife;
}
