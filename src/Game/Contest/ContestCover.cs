using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// Stays over the stand until its first frames have been drawn with every program they want, so that a first start
/// shows the bar moving instead of a window that hangs while the driver compiles.
/// </summary>
public sealed class ContestCover : Behaviour
{
    /// <summary>How many frames to wait for a first drawn frame before taking it that nothing draws.</summary>
    private const int FramesToWaitForDrawing = 10;

    public LoadBar? Bar;

    protected override void OnStart() => StartRoutine(Lift());

    private IEnumerator<Wait> Lift()
    {
        var warmUp = RenderScene.Current.WarmUp;
        warmUp.Begin();
        try
        {
            for (
                int frames = 0;
                !warmUp.IsDone && (warmUp.FramesDrawn > 0 || frames < FramesToWaitForDrawing);
                frames++
            )
            {
                Bar.IfExists()?.Show(LoadBar.WarmUpStage(warmUp.Progress));
                yield return Wait.Frame;
            }
        }
        finally
        {
            warmUp.Spread = false;
        }
        Bar.IfExists()?.Show(1);
        SceneObject.SetActive(false);
    }
}
