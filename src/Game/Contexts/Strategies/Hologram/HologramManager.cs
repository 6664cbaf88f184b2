using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Contexts;

/// <summary>Keeps what turning a piece into a hologram changed, until it is turned back.</summary>
public sealed class HologramManager : Singleton<HologramManager>
{
    public Material? HologramMaterial;

    public Renderer? ProductRenderer { get; set; }

    public Material? ProductMaterial { get; set; }

    public List<Body> Bones { get; } = [];

    public HologramTriggerDetector? ProductTrigger { get; set; }

    public Vector3 StartCameraPosition { get; set; }

    public Quaternion StartCameraRotation { get; set; }

    /// <summary>Whether leaving puts the piece on the plate, and not back into the hand.</summary>
    public bool ExitViaSetProduct { get; set; }
}
