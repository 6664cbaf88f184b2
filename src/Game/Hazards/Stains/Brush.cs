using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>Paints or wipes stains where the particles of its object land.</summary>
public sealed class Brush : Behaviour, IStainBrush
{
    /// <summary>The brush for stains; the manager's drawing brush when none is set.</summary>
    public BrushData? Data;

    /// <summary>The brush for wiping; the manager's clearing brush when none is set.</summary>
    public BrushData? optionalBrushData;

    /// <summary>The layers whose surfaces end the particles; those that take stains are painted.</summary>
    public int _layer;

    [NotCloned]
    public BrushData? customBrushData;

    public Color brushColor = Color.White;

    [NotCloned]
    private ParticleEmitter? particles;

    /// <summary>The brush that the next landings paint with.</summary>
    public BrushData? Current =>
        customBrushData ?? Data ?? (PaintManager.Me.Exists() ? PaintManager.Me.DrawBrush : null);

    public void SetupBrushColor(Color color, BrushType type)
    {
        brushColor = color with { A = 1 };
        customBrushData =
            type == BrushType.Clear
                ? optionalBrushData ?? (PaintManager.Me.Exists() ? PaintManager.Me.ClearBrush : null)
                : Data;
    }

    /// <summary>Calls back after that many seconds of game time.</summary>
    public Routine WaitForSeconds(float seconds, Action callback) => Invoke(callback, seconds);

    protected override void OnCreate()
    {
        particles = Get<ParticleEmitter>();
        if (particles is null)
            return;
        particles.CollidesWith |= _layer;
        particles.Landed.Add(Paint);
    }

    private void Paint(ParticleLanding landing)
    {
        if (!Enabled || !PaintManager.Me.Exists() || landing.Velocity.LengthSquared() < 1e-8f)
            return;
        var direction = Vector3.Normalize(landing.Velocity);
        PaintManager.Me.Paint(landing.Hit, Current, landing.Point - direction * 0.05f, direction, brushColor);
    }
}
