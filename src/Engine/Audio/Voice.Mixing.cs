namespace Brindlemoor.Engine.Audio;

// Turning the voice into samples.
public sealed partial class Voice
{
    /// <summary>The most that a channel's gain may change per sample. It takes the click out of every stop and jump.</summary>
    private const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    private double _cursor;
    private Vector2 _gain;
    private bool _hasSounded;
    private float[] _streamed = [];

    /// <summary>A stopped voice is kept until its last few milliseconds have been mixed.</summary>
    internal bool IsSilent => _gain == Vector2.Zero;

    private bool Advances => IsPlaying && !IsPaused && Delay <= 0;

    /// <summary>Moves on without making samples.</summary>
    internal void Skip(float seconds)
    {
        _gain = Vector2.Zero;
        if (!Advances)
            return;
        if (Queue is not null)
        {
            Queue.Skip((int)(seconds * AudioClip.SampleRate));
            if (Queue.IsDrained)
                Stop();
            return;
        }
        double length = Clip.Length * (double)AudioClip.SampleRate;
        _cursor += seconds * MathF.Max(Pitch, 0) * AudioClip.SampleRate;
        if (_cursor < length)
            return;
        if (Loops && length > 0)
            _cursor %= length;
        else
            Stop();
    }

    /// <summary>Adds to interleaved stereo, moving towards the given left and right gain.</summary>
    internal void MixInto(Span<float> stereo, Vector2 gain)
    {
        var target = Advances ? gain * Calc.Clamp01(Volume) : Vector2.Zero;
        if (target == Vector2.Zero && IsSilent || Clip.MadeInBackground && !Clip.IsReady)
        {
            Skip(stereo.Length / 2f / AudioClip.SampleRate);
            return;
        }

        if (Queue is not null)
        {
            MixQueued(stereo, target);
            return;
        }

        // A clip that starts at its beginning keeps its attack.
        if (!_hasSounded && _cursor == 0 && !Loops)
            _gain = target;
        _hasSounded = true;

        float[] samples = Clip.Samples;
        float step = MathF.Max(Pitch, 0);
        for (int i = 0; i + 1 < stereo.Length && (Advances || !IsSilent); i += 2)
        {
            if (_cursor >= samples.Length && !WrapAround(samples.Length))
                return;
            int index = (int)_cursor;
            float next =
                index + 1 < samples.Length ? samples[index + 1]
                : Loops ? samples[0]
                : 0;
            float sample = float.Lerp(samples[index], next, (float)(_cursor - index));
            _gain += Vector2.Clamp(target - _gain, new(-GainStep), new(GainStep));
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
            _cursor += step;
        }
    }

    private bool WrapAround(int length)
    {
        if (Loops && length > 0)
        {
            _cursor %= length;
            return true;
        }
        Stop();
        _gain = Vector2.Zero;
        return false;
    }

    /// <summary>Samples that are not there yet are silence: the mixer never waits for a decoder.</summary>
    private void MixQueued(Span<float> stereo, Vector2 target)
    {
        int count = stereo.Length / 2;
        if (_streamed.Length < count)
            _streamed = new float[count];
        var samples = _streamed.AsSpan(0, count);
        if (Advances)
            Queue!.Read(samples);
        else
            samples.Clear();
        for (int i = 0; i < count; i++)
        {
            _gain += Vector2.Clamp(target - _gain, new(-GainStep), new(GainStep));
            stereo[2 * i] += samples[i] * _gain.X;
            stereo[2 * i + 1] += samples[i] * _gain.Y;
        }
        if (Queue!.IsDrained)
            Stop();
    }
}
