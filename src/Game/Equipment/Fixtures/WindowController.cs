/*
 * Receives blows to the panes and grades each by force: ignored, a crack, one broken pane, or
 * several shattered around the point. ReportHit does the grading and counts hits on the pane,
 * while SpawnProjector lays the crack pictures and the controller keeps them in one list. Cracks
 * hold no link to their pane; RemoveCracks finds the owner by distance. The static Me is set on
 * creation, so it must not be used earlier.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Equipment;

/// <summary>Decides what a blow does to the window panes, and keeps their cracks.</summary>
public sealed class WindowController : Behaviour
{
    // A blow's force is its speed into the glass times its mass.
    private const float HarmlessForce = 0.2f;
    private const float BreakingForce = 5;
    private const float ShatteringForce = 10;
    private const int CracksPerPane = 3;
    private const float CrackLift = 0.003f;

    /// <summary>A crack's width in metres per unit of its size, which saves call "fov".</summary>
    private const float CrackMetresPerUnit = 0.011f;

    private static WindowController? me;

    public WindowGlass[] glasses = [];

    /// <summary>A crack: a picture one metre square that is laid on the glass.</summary>
    public Renderer templateOfProjector = null!;
    public List<Material> breakMaterials = [];
    public float minimumTimeBetweenHits = 0.2f;

    private readonly List<Renderer> spawnedProjectors = [];
    /// <summary>
    /// Negative infinity lets the very first blow pass the time check.
    /// </summary>
    private float timeOfLastHit = float.NegativeInfinity;

    public static WindowController Me => me!;

    public IReadOnlyList<Renderer> Cracks => spawnedProjectors;

    public void ReportHit(WindowGlass glass, Collision collision, Body other)
    {
        var point = other.Transform.Position;
        // Only the speed along the pane's normal counts, so a glancing blow is weak. A mass of 0.5
        // at 4 metres per second straight into the glass gives 2.
        float force = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, glass.Front.Normalized)) * other.Mass;
        // Ignored blows neither count as hits nor restart the wait. The wait is shared by all
        // panes, so a hit on one also shields the others briefly.
        if (force <= HarmlessForce || Time.Now - timeOfLastHit < minimumTimeBetweenHits)
            return;

        timeOfLastHit = Time.Now;
        // The first three counted hits leave a crack each. The fourth leaves none and breaks the
        // pane, however light it is above the harmless limit.
        if (++glass.TimesHit <= CracksPerPane)
            SpawnProjector(glass, point, force);

        // Heavier blows take more panes: a force of 12 gives 5, and 20 gives 8, which is cut to 7.
        if (force > ShatteringForce)
            ShatterAround(point, Math.Clamp((int)MathF.Pow(force, 0.7f), 2, 7), collision.RelativeVelocity);
        else if (force > BreakingForce || glass.TimesHit > CracksPerPane)
            glass.Break(collision.RelativeVelocity);
        else
            Sound.PlayAt("WindowCollision", glass.Transform);
    }

    /// <summary>
    /// Position is in world space but rotation is local to the controller, matching what
    /// SaveYourself records.
    /// </summary>
    public void SpawnProjector(Vector3 position, float fov, Quaternion localRotation)
    {
        var projector = templateOfProjector.Clone(Transform);
        projector.Transform.Position = position;
        projector.Transform.LocalRotation = localRotation;
        projector.Transform.LocalScale = new Vector3(fov * CrackMetresPerUnit);
        projector.SharedMaterial = breakMaterials.RandomElement();
        spawnedProjectors.Add(projector);
    }

    /// <summary>Takes away the cracks of a pane that is gone.</summary>
    public void RemoveCracks(WindowGlass glass)
    {
        // FindAll returns a separate list, so cracks can be removed from the original inside the
        // loop. A crack belongs to the pane whose centre is nearest.
        foreach (var crack in spawnedProjectors.FindAll(crack => Nearest(crack.Transform.Position).First() == glass))
        {
            spawnedProjectors.Remove(crack);
            crack.SceneObject.Destroy();
        }
    }

    public WindowControllerSave SaveYourself() =>
        new()
        {
            projectors = spawnedProjectors.ConvertAll(crack => new WindowControllerSave.ProjectorSave
            {
                position = crack.Transform.Position,
                localRotation = crack.Transform.LocalRotation,
                fov = crack.Transform.LocalScale.X / CrackMetresPerUnit,
            }),
            brokenGlasses =
            [
                .. glasses.Select(glass => new WindowControllerSave.GlassSave
                {
                    id = glass.id,
                    hits = glass.TimesHit,
                    broken = glass.Broken,
                }),
            ],
        };

    protected override void OnCreate() => me = this;

    private void SpawnProjector(WindowGlass glass, Vector3 impactPoint, float force)
    {
        // The size grows with force up to 8 * 3.5 = 28, reached at a force of 1.25. A force of 1
        // gives 22.4, or about 0.25 metres across.
        float fov = 8 * Calc.Clamp(force * 2.8f, 0.3f, 3.5f);
        var pane = glass.Transform.Position;
        // The striking body's centre is projected onto the pane's plane, then lifted slightly
        // along Front so that the picture doesn't coincide with the glass.
        var onGlass = pane + Vector3.ProjectOnPlane(impactPoint - pane, glass.Front) + glass.Front * CrackLift;
        SpawnProjector(onGlass, fov, Quaternion.AngleAxis(Rng.Range(0, 180), Vector3.Forward));
    }

    private IEnumerable<WindowGlass> Nearest(Vector3 point) =>
        glasses.OrderBy(glass => Vector3.Distance(glass.Transform.Position, point));

    private void ShatterAround(Vector3 point, int panes, Vector3 direction)
    {
        // Panes already broken still take up places in the count, so fewer than the given number
        // may break.
        foreach (var glass in Nearest(point).Take(panes))
            if (!glass.Broken)
                glass.Break(direction);
    }
}
