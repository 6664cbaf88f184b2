/*
 * Counts frames over half-second periods and keeps the extremes and a rolling average. ReInit
 * starts the settling wait, after which Activate creates the ring buffer; until the first
 * Activate, OnUpdate measures but records nothing.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>Keeps the lowest, highest and average frame rate for the play-time report.</summary>
public sealed class FPSMeasureManager : Singleton<FPSMeasureManager>
{
    private const float FpsMeasurePeriod = 0.5f;

    /// <summary>Game seconds after a load that are left out, because they stutter.</summary>
    private const float SettleSeconds = 5;

    /// <summary>How many periods the average looks back.</summary>
    public int AvgFrameRange = 60;

    private int _fpsAccumulator;
    private double _fpsNextPeriod;
    private int _currentFps;
    private int[]? _fpsBuffer;
    private int _fpsBufferIndex;
    private Routine? _waitForSeconds;

    public int MinFps { get; private set; }
    public int MaxFps { get; private set; }
    public int AvgFps { get; private set; }

    public override void ReInit()
    {
        // Cancels a wait still running, so that calls in quick succession lead to one Activate,
        // timed from the last.
        CoroutineManager.Me.StopCoroutine(_waitForSeconds);
        _waitForSeconds = CoroutineManager.Me.StartWaitForSeconds(Activate, SettleSeconds);
    }

    protected override void OnStart() => _fpsNextPeriod = Time.UnscaledNow + FpsMeasurePeriod;

    protected override void OnUpdate()
    {
        _fpsAccumulator++;
        if (Time.UnscaledNow <= _fpsNextPeriod)
            return;

        // 30 frames in half a second give 60.
        _currentFps = (int)(_fpsAccumulator / FpsMeasurePeriod);
        _fpsAccumulator = 0;
        _fpsNextPeriod += FpsMeasurePeriod;
        if (_fpsBuffer is not null)
            Record(_fpsBuffer);
    }

    private void Activate()
    {
        // Starts from the latest rate, because from 0 the minimum could never rise. The maximum is
        // kept.
        MinFps = _currentFps;
        _fpsBuffer = new int[Math.Max(1, AvgFrameRange)];
        _fpsBufferIndex = 0;
    }

    private void Record(int[] ring)
    {
        MinFps = Math.Min(MinFps, _currentFps);
        MaxFps = Math.Max(MaxFps, _currentFps);
        // Takes the rate of the frame that closed the period, not the period's count.
        ring[_fpsBufferIndex] = Time.UnscaledDelta > 0 ? (int)(1 / Time.UnscaledDelta) : 0;
        _fpsBufferIndex = (_fpsBufferIndex + 1) % ring.Length;

        // Zero slots count as unfilled: with only 50 and 60 in the ring the average is 55.
        int samples = ring.Length - ring.AsSpan().Count(0);
        AvgFps = samples == 0 ? 0 : ring.Sum() / samples;
    }
}
