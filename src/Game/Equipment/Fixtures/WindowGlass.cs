namespace Brindlemoor.Game.Equipment;

/// <summary>One pane of a window. Its front, towards the room, is its local -z.</summary>
public sealed class WindowGlass : Behaviour, ICollisionEnter
{
    private const float ShardSeconds = 5;

    public int id;
    public Renderer renderer = null!;

    /// <summary>The pane in pieces, inactive until it breaks.</summary>
    public SceneObject _fracturedObject = null!;
    public int TimesHit;

    public bool Broken => !renderer.Enabled;

    /// <summary>From the pane to a point one unit in front of it.</summary>
    public Vector3 Front => Transform.TransformVector(Vector3.Back);

    public void OnCollisionEnter(Collision collision)
    {
        if (Broken || collision.Body.IfExists() is not { } other)
            return;

        Sound.StopAllOf(Transform);
        WindowController.Me.ReportHit(this, collision, other);
    }

    public void Break(Vector3 direction)
    {
        Hide();
        _fracturedObject.Transform.SetParent(null);
        _fracturedObject.SetActive(true);
        Sound.StopAllOf(Transform);
        Sound.PlayAt("Bottle_Break", Transform);
        SpreadGlass(direction - 0.3f * Front);
    }

    public void Hide()
    {
        renderer.Enabled = false;
        Get<Collider>()?.Enabled = false;
        WindowController.Me.RemoveCracks(this);
    }

    private void SpreadGlass(Vector3 direction)
    {
        foreach (var shard in _fracturedObject.GetAllInChildren<Body>())
            shard.AddForce(300 * direction.Normalized + 80 * (Rng.InsideUnitSphere + Vector3.Up));
        foreach (var collider in _fracturedObject.GetAllInChildren<Collider>())
            collider.Enabled = false;
        _fracturedObject.Destroy(ShardSeconds);
    }
}
