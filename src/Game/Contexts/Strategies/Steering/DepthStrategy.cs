/*
 * Moves a tool through a stack of heights worked out from the vessel, with the subclass's Input
 * choosing the direction. Begin aligns the tool, computes the levels and makes the first step
 * down. OnUpdate then starts at most one step at a time through Lower or Rise, and both move the
 * body by MoveTo. Requests to return to the default strategy go through a short frame countdown,
 * and OnComplete takes the tool out if it is still inside.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Contexts;

/// <summary>Steps a tool down into a vessel and out again, a level at a time. A blender runs while it is inside.</summary>
public abstract class DepthStrategy : BaseContextStrategy
{
    public const int Outside = -1;

    private const float AlignSeconds = 0.5f;
    private const float LevelSeconds = 0.25f;
    private const int FramesBeforeHandingBack = 3;

    private float[] levelHeights = [];
    private float entryHeight;
    private Tween? levelMove;
    private int framesUntilHandingBack;

    public float Context_NumberOfLevels => Setting();

    /// <summary>0 is the highest level.</summary>
    public int CurrentLevel { get; set; } = Outside;

    /// <summary>Above 0 to rise, below 0 to sink.</summary>
    protected abstract float Input { get; }

    protected override void Begin()
    {
        // With no levels computed, Lower finds itself at the bottom already and only asks to hand
        // back.
        if (Target<Container>() is not { } vessel || EntryPoint is not { } entry || !IsSrcData)
        {
            Initialize(false);
            return;
        }
        SrcData.Transform.TweenRotate(vessel.Transform.Rotation, AlignSeconds);
        entryHeight = entry.Position.Y;
        CalculateLevels(vessel);
        Initialize(false);
        if (SourceBody is not null)
            Lower();
    }

    protected override void OnUpdate()
    {
        // Counted before the check below, so a pending return happens even while the context can't
        // execute.
        if (framesUntilHandingBack > 0 && --framesUntilHandingBack == 0)
            Controller.ReturnToDefaultStrategy();
        if (!CanExecuteContext() || SourceBody is null)
            return;

        // Input waits until the running step ends, which makes one level per quarter second the
        // fastest pace.
        if (levelMove is { IsActive: true })
            HandBackSoon();
        else if (Input > 0)
            Rise();
        else if (Input < 0)
            Lower();
    }

    protected override void OnComplete() => ExitAllLevels();

    private void CalculateLevels(Container vessel)
    {
        var (bottom, count) = (vessel.Transform.Position, Context_NumberOfLevels);
        var depth = Vector3.Distance(bottom, vessel.water.IfExists()?.centerPoint.Transform.Position ?? bottom);
        levelHeights = new float[(int)count];
        // Each height is the middle of an equal slice. With 4 levels, a depth of 0.2 and an
        // upright vessel, level 0 lies 0.175 above the bottom and level 3 lies 0.025. Without
        // water the depth is 0 and all levels fall on the bottom.
        for (var level = 0; level < levelHeights.Length; level++)
            levelHeights[level] = bottom.Y + vessel.Transform.Up.Y * (count - level - 0.5f) * depth / count;
    }

    private void Lower()
    {
        if (CurrentLevel >= levelHeights.Length - 1)
        {
            HandBackSoon();
            return;
        }
        // Only the step in from outside starts the blender; deeper steps leave it running.
        if (CurrentLevel == Outside)
            Source<Blender>()?.StartBlend();
        MoveTo(levelHeights[++CurrentLevel]);
    }

    private void Rise()
    {
        if (CurrentLevel > 0)
            MoveTo(levelHeights[--CurrentLevel]);
        else
            ExitAllLevels();
        HandBackSoon();
    }

    private void ExitAllLevels()
    {
        // Already out, as when OnComplete follows a full rise, so the blender isn't stopped again.
        if (CurrentLevel == Outside)
            return;
        CurrentLevel = Outside;
        Source<Blender>()?.StopBlend();
        MoveTo(entryHeight);
    }

    // Only the height, so that steering sideways goes on meanwhile.
    private void MoveTo(float height)
    {
        // Two tweens at once would contend for the same height.
        levelMove?.Kill();
        if (SourceBody is not { } body)
            return;
        body.IsKinematic = true;
        levelMove = body.TweenMoveY(height, LevelSeconds);
    }

    private void HandBackSoon()
    {
        // A countdown under way isn't restarted, or requests made each frame would put the return
        // off for good.
        if (framesUntilHandingBack == 0)
            framesUntilHandingBack = FramesBeforeHandingBack;
    }
}
