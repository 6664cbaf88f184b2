/*
 * Plays a looping cursor by showing one child image at a time. Reinit gathers the images and their
 * lengths in matching order, and OnUpdate turns the time since then into an index. Reinit must run
 * again when the child images change.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>The picture of one cursor. If it has several images, they are the frames of a loop.</summary>
public sealed class CustomCursorDisplay : Behaviour
{
    private const float StepsPerSecond = 30;
    private const int UsualSteps = 10;

    public CustomCursor cursorType;

    private List<Image> frames = [];
    private float[] frameLengths = [];
    private float allFramesLength;
    private float startTime;

    public void Reinit()
    {
        frames = GetAllInChildren<Image>(includeInactive: true)
            .FindAll(image => image.Get<CustomCursorStaticElement>() is null);
        // A frameCount of 15 lasts half a second. Without the component, or with a count below 1
        // such as its default -1, a frame lasts 10 steps, a third of a second.
        frameLengths =
        [
            .. frames.Select(frame =>
                (frame.Get<CustomCursorFrame>()?.frameCount is >= 1 and int steps ? steps : UsualSteps) / StepsPerSecond
            ),
        ];
        allFramesLength = frameLengths.Sum();
        startTime = Time.Now;
    }

    public int GetFrameIndexByTime(float loopTime)
    {
        // With lengths 0.5 and 0.25, a time of 0.6 leaves 0.1 and then falls below zero, giving
        // index 1.
        for (int i = 0; i < frameLengths.Length; i++)
        {
            if ((loopTime -= frameLengths[i]) < 0)
                return i;
        }
        // Reached when there are no frames, or when the time is not below the sum of the lengths.
        return 0;
    }

    protected override void OnStart() => Reinit();

    protected override void OnUpdate()
    {
        int shown = GetFrameIndexByTime((Time.Now - startTime) % allFramesLength);
        for (int i = 0; i < frames.Count; i++)
            frames[i].SetShown(i == shown);
    }
}
