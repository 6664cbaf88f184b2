namespace Brindlemoor.Engine.Rendering;

/// <summary>A ball around each of a list of things, measured once a frame, which each view can then be asked about.</summary>
public sealed class VisibilitySpheres
{
    private const int FirstCapacity = 32;

    /// <summary>Its centre, and in w its radius.</summary>
    private Vector4[] spheres = new Vector4[FirstCapacity];

    public int Count { get; private set; }

    public void Measure<T>(List<T> things, Func<T, Vector4> around)
    {
        int capacity = spheres.Length;
        while (things.Count >= capacity)
            capacity *= 2;
        if (capacity != spheres.Length)
            spheres = new Vector4[capacity];
        for (int i = 0; i < things.Count; i++)
            spheres[i] = around(things[i]);
        Count = things.Count;
    }

    /// <summary>False only when the ball of the thing at that place in the list is certainly out of the view.</summary>
    public bool IsSeen(int index, in Frustum view)
    {
        var sphere = spheres[index];
        return view.Touches(new Vector3(sphere.X, sphere.Y, sphere.Z), sphere.W);
    }
}
