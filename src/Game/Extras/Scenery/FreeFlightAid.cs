using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's aid for looking at things from anywhere: F1 puts a free-flying camera where the view is, drawn over
/// it, flown with the walking keys and turned with the right button held; F1 again lands it.
/// </summary>
public sealed class FreeFlightAid : Behaviour
{
    public const Key Toggle = Key.F1;

    /// <summary>Metres a second: a kitchen is crossed in a few seconds.</summary>
    private const float Speed = 2;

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
        return flying;
    }

    public void Land()
    {
        flight.IfExists()?.DestroyNow();
        flight = null;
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
