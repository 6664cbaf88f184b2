namespace Brindlemoor.Game.Interaction;

/// <summary>Keeps its object at the pose of another one, except while a hand moves it.</summary>
public sealed class UpdateTransform : Behaviour
{
    public Transform? _source;
    public Vector3 _positionOffset;

    private IMovable? movable;

    public Transform? Source => _source;

    protected override void OnCreate() => movable = Get<IMovable>();

    protected override void OnUpdate()
    {
        if (movable.IfExists()?.IsMoving == true || !_source.Exists())
            return;

        Transform.SetPose(_source.Position, _source.Rotation);
        Transform.LocalPosition += _positionOffset;
    }
}
