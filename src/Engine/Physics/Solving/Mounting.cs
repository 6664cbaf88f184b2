namespace Brindlemoor.Engine.Physics;

/// <summary>A solid volume as it is fixed to a solver body.</summary>
internal sealed class Mounting
{
    /// <summary>Well above the rounding of a pose that was worked out through the world.</summary>
    private const float Tolerance = 1e-4f;

    private readonly Volume volume;
    private readonly Convex[] pieces;
    private readonly SolverShape[] shapes;
    private readonly Pose place;

    public Mounting(Volume volume, Rigid rigid, Pose place)
    {
        (this.volume, Rigid, this.place, pieces) = (volume, rigid, place, volume.Pieces);
        shapes = Array.ConvertAll(pieces, piece => new SolverShape(volume, rigid, piece.At(place)));
        foreach (var shape in shapes)
            rigid.Add(shape);
    }

    public Rigid Rigid { get; }

    public bool Holds(Rigid rigid, Pose newPlace) =>
        rigid == Rigid && pieces == volume.Pieces && place.IsNear(newPlace, Tolerance);

    public void Remove()
    {
        foreach (var shape in shapes)
            Rigid.Remove(shape);
    }
}
