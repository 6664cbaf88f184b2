namespace Brindlemoor.Game.Mobile;

/// <summary>Keeps the picture below it facing the camera, and readable from across the room.</summary>
public sealed class Billboard : Behaviour
{
    /// <summary>
    /// Metres at which the picture has its own size. Further off it shrinks only with the root of the distance; nearer
    /// it keeps the size on screen that it has there, rather than swelling over what the player works at.
    /// </summary>
    public const float TrueSizeAt = 2;

    public Transform Picture = null!;

    /// <summary>Metres that the picture comes forward, out of the shelf that its place lies in.</summary>
    public float TowardsViewer;

    private Vector3 trueScale;

    protected override void OnCreate() => trueScale = Picture.LocalScale;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var sight = Transform.Position - camera.Transform.Position;
        var forward = MathF.Min(TowardsViewer, sight.Length() / 2);
        Picture.SetPose(Transform.Position - sight.Normalized * forward, camera.Transform.Rotation);
        var away = (sight.Length() - forward) / TrueSizeAt;
        Picture.LocalScale = trueScale * (away < 1 ? away : MathF.Sqrt(away));
    }
}
