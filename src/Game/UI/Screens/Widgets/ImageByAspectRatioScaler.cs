/*
 * Scales its object by the screen's aspect ratio, in a routine that OnStart begins and that
 * repeats each frame or each second. The base is the object's own X scale, which replaces any
 * StartScale set before.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>Grows its object with screens wider than a limit, so that it still fills their width.</summary>
public sealed class ImageByAspectRatioScaler : Behaviour
{
    public enum UpdateFrequency
    {
        EveryFrame = 0,
        EverySecond = 1,
    }

    public float MinimumScalingAspect = 16 / 9f;
    public float StartScale = 1;
    public UpdateFrequency Frequency;

    /// <summary>
    /// With a limit of 16:9, a 32:9 screen doubles the start scale and a 4:3 screen keeps it.
    /// </summary>
    public static float ScaleFor(float aspect, float startScale, float minimumAspect) =>
        aspect <= minimumAspect ? startScale : startScale * aspect / minimumAspect;

    protected override void OnEnable()
    {
        // Before OnStart has read the scale, applying one would overwrite the value it is about to
        // take as its base.
        if (IsStarted)
            Apply();
    }

    protected override void OnStart()
    {
        StartScale = Transform.LocalScale.X;
        StartRoutine(Follow());
    }

    private bool IsStarted { get; set; }

    private IEnumerator<Wait> Follow()
    {
        IsStarted = true;
        while (true)
        {
            Apply();
            yield return Frequency == UpdateFrequency.EveryFrame ? Wait.EndOfFrame : Wait.RealSeconds(1);
        }
    }

    private void Apply()
    {
        float s = ScaleFor((float)Screen.Width / Math.Max(1, Screen.Height), StartScale, MinimumScalingAspect);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
