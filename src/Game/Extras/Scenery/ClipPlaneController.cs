using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Cuts the renderer on its object along a plane: what lies on the side of the plane's local −z is not drawn. With a
/// clip camera it also takes part in the water clip cameras' masks, as a cross-section of black.
/// </summary>
public sealed class ClipPlaneController : Behaviour, ICuttingPlane
{
    /// <summary>How far below the plane a cross-section is cut, so that the plane's own surface stays whole.</summary>
    private const float CrossSectionSink = 0.001f;

    public Transform? plane;
    public Camera? clipCamera;

    /// <summary>Raises the plane's point, in metres; taken into <see cref="baseOffset"/> at the first frame.</summary>
    public float offset;

    [NotCloned]
    public float baseOffset;

    [NotCloned]
    public Vector3 normal;

    [NotCloned]
    public Vector3 position;

    [NotCloned]
    public Renderer? rend;

    [NotCloned]
    public Material? myMaterial;

    [NotCloned]
    public Material? otherMaterial;

    Camera? ICuttingPlane.ClipCamera => clipCamera;
    Renderer? ICuttingPlane.CutRenderer => rend;
    Vector3 ICuttingPlane.Normal => normal;
    Vector3 ICuttingPlane.Position => position;

    public void SetOtherMaterial(ICuttingPlane other)
    {
        if (otherMaterial is null || !rend.Exists())
            return;
        otherMaterial.SetVector(Shaders.ClipPlaneNormal, new Vector4(other.Normal, 0));
        otherMaterial.SetVector(
            Shaders.ClipPlanePosition,
            new Vector4(other.Position - Vector3.Up * CrossSectionSink, 0)
        );
        rend.SharedMaterial = otherMaterial;
    }

    public void RevertMaterial()
    {
        if (rend.Exists() && myMaterial is not null)
            rend.SharedMaterial = myMaterial;
    }

    protected override void OnCreate()
    {
        rend = Get<Renderer>();
        myMaterial = rend?.Material;
    }

    protected override void OnStart()
    {
        Cut();
        if (clipCamera.Exists())
        {
            WaterClipCamera.allCutting.Add(this);
            otherMaterial = new Material(Shaders.ClipPlane)
            {
                Color = Color.Black,
                Name = $"{SceneObject.Name} cross-section",
            };
            otherMaterial.SetColor(Shaders.CrossColor, Color.Black);
        }
        (baseOffset, offset) = (offset, 0);
    }

    protected override void OnUpdate() => Cut();

    protected override void OnDestroy()
    {
        if (clipCamera.Exists())
            WaterClipCamera.allCutting.Remove(this);
    }

    private void Cut()
    {
        if (!plane.Exists() || myMaterial is null)
            return;
        normal = plane.TransformVector(-Vector3.Forward);
        position = plane.Position + Vector3.Up * (baseOffset + offset);
        myMaterial.SetVector(Shaders.ClipPlaneNormal, new Vector4(normal, 0));
        myMaterial.SetVector(Shaders.ClipPlanePosition, new Vector4(position, 0));
    }
}
