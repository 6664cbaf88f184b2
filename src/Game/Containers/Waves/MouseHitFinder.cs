namespace Brindlemoor.Game.Containers;

/// <summary>Casts a ray from its camera through the mouse pointer, and keeps what the last cast hit.</summary>
public sealed class MouseHitFinder : Behaviour
{
    public Camera? UserCamera;

    /// <summary>Where the last cast hit, and what; empty after a miss.</summary>
    [NotCloned]
    public RayHit targetData;

    /// <summary>Metres.</summary>
    public float range = 10000;

    public int activeLayers = PhysicsWorld.AllLayers;

    /// <summary>The ray of the last cast that hit something.</summary>
    [NotCloned]
    public Ray lastHitRay;

    [NotCloned]
    public bool m_didLastCallHit;

    /// <summary>Casts the ray; without a camera it logs that and hits nothing.</summary>
    public bool MouseHitSomething()
    {
        if (!UserCamera.Exists())
        {
            Log.Exception(new MissingReferenceException("No Camera Selected by MouseHitFinder."), this);
            return false;
        }
        var ray = UserCamera.ScreenPointToRay(Mouse.Position);
        m_didLastCallHit = PhysicsWorld.Raycast(ray, out targetData, range, activeLayers);
        if (m_didLastCallHit)
            lastHitRay = ray;
        return m_didLastCallHit;
    }
}
