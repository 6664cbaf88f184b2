namespace Brindlemoor.Game.Flow;

/// <summary>Where one doneness area sits on a cut piece of food, in the piece's own space.</summary>
public sealed class ThermalAreaCheckerSave
{
    public int id;
    public Vector3 localPosition;
    public Vector3 localScale;
    public Quaternion localRotation;
}
