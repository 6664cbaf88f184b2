using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's aid for looking at things from anywhere: F1 puts a free-flying camera where the view is, drawn over
/// it, flown with the walking keys and turned with the right button held; F1 again lands it. While it flies, the
/// player stands where they were: the walking keys and the mouse move the flight alone.
/// </summary>
public sealed class FreeFlightAid : Behaviour
{
    public const Key Toggle = Key.F1;

    /// <summary>Metres a second: a kitchen is crossed in a few seconds.</summary>
    private const float Speed = 2;

    /// <summary>The name the flight holds the player's walking and looking by.</summary>
    public const string InputHolder = "free flight";

    [NotCloned]
    private SceneObject? flight;

    public CameraFreeFlight? Flying => flight.IfExists()?.Get<CameraFreeFlight>();

    public CameraFreeFlight TakeOff(Camera from)
    {
        Land();
        flight = new SceneObject("Free flight");
        flight.Transform.SetPose(from.Transform.Position, from.Transform.Rotation);
        flight.Add(
            new Camera
            {
                FieldOfView = from.FieldOfView,
                NearClip = from.NearClip,
                FarClip = from.FarClip,
                Depth = from.Depth + 1,
            }
        );
        var flying = flight.Add<CameraFreeFlight>();
        flying.Reset();
        flying.movementSpeedOrAcceleration = Speed;
        HoldPlayer(true);
        return flying;
    }

    public void Land()
    {
        flight.IfExists()?.DestroyNow();
        flight = null;
        HoldPlayer(false);
    }

    private static void HoldPlayer(bool held)
    {
        if (!KitchenInput.Me.Exists())
            return;
        KitchenInput.Me.Walking.Set(InputHolder, held);
        KitchenInput.Me.Looking.Set(InputHolder, held);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.Down(Toggle) || !DeveloperAids.On)
            return;
        if (flight.Exists())
            Land();
        else if (Camera.Drawing is { } view)
            TakeOff(view);
    }

    protected override void OnDestroy() => Land();
}
