namespace Brindlemoor.Game.Quests;

/// <summary>Marks a place of a lesson: its model bobs up and down and turns, in real time.</summary>
public sealed class CookSchoolAreaMarker : Behaviour
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The moving part; by default the object's first child.</summary>
    public Transform? model;
    public bool moveY = true;
    public float minY = 0.2f;
    public float maxY = 0.6f;
    public float speedY = 2;
    public bool rotateY = true;

    /// <summary>Radians per second.</summary>
    public float rotateSpeedY = 2;

    protected override void OnStart() => model ??= Transform.Children.FirstOrDefault();

    protected override void OnUpdate()
    {
        if (model is null)
            return;
        if (moveY)
        {
            float middle = (minY + maxY) / 2;
            float half = (maxY - minY) / 2;
            model.LocalPosition = new Vector3(0, middle + half * MathF.Sin(Time.UnscaledNow * speedY), 0);
        }
        if (rotateY)
            model.LocalRotation =
                Quaternion.AngleAxis(Time.UnscaledDelta * rotateSpeedY * DegreesPerRadian, Vector3.UnitY)
                * model.LocalRotation;
    }
}
