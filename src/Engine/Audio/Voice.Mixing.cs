namespace Brindlemoor.Engine.Audio;

// Turning the voice into samples, on the thread that feeds the speaker, under the mixer's lock.
public sealed partial class Voice
{
    /// <summary>The most that a channel's gain may change per sample. It takes the click out of every stop and jump.</summary>
    private const float GainStep = 1 / (0.008f * AudioClip.SampleRate);

    // What the game last published.
    private bool _mixAdvances;
    private Vector2 _mixTarget;
    private float _mixStep = 1;
    private bool _mixLoops;

    // The mixing side's own state.
    private double _cursor;
    private Vector2 _gain;
    private bool _hasSounded;
    private bool _ended;
    private float[] _streamed = [];

    private bool MixAdvances => _mixAdvances && !_ended;

    /// <summary>Under the mixer's lock: whether it was heard when last mixed or is to be heard from now on.</summary>
    internal bool IsAudible => !_silentWhenLastMixed || _mixTarget != Vector2.Zero;

    /// <summary>Moves on without making samples.</summary>
    internal void Skip(float seconds)
    {
        _gain = Vector2.Zero;
        if (!MixAdvances)
            return;
        if (Queue is not null)
        {
            Queue.Skip((int)(seconds * AudioClip.SampleRate));
            _ended |= Queue.IsDrained;
            return;
        }
        double length = Clip.Length * (double)AudioClip.SampleRate;
        _cursor += seconds * _mixStep * AudioClip.SampleRate;
        if (_cursor < length)
            return;
        if (_mixLoops && length > 0)
            _cursor %= length;
        else
            _ended = true;
    }

    /// <summary>Adds to interleaved stereo, moving towards the published left and right gain.</summary>
    internal void MixInto(Span<float> stereo)
    {
        var target = MixAdvances ? _mixTarget : Vector2.Zero;
        if (target == Vector2.Zero && _gain == Vector2.Zero || Clip.MadeInBackground && !Clip.IsReady)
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
        if (!_hasSounded && _cursor == 0 && !_mixLoops)
            _gain = target;
        _hasSounded = true;

        if (Clip.Words is { } words)
            MixFrom(new Words(words), stereo, target);
        else
            MixFrom(new Floats(Clip.Samples), stereo, target);
    }

    private void MixFrom<TSamples>(TSamples samples, Span<float> stereo, Vector2 target)
        where TSamples : struct, ISamples
    {
        for (int i = 0; i + 1 < stereo.Length && (MixAdvances || _gain != Vector2.Zero); i += 2)
        {
            if (_cursor >= samples.Length && !WrapAround(samples.Length))
                return;
            int index = (int)_cursor;
            float next =
                index + 1 < samples.Length ? samples[index + 1]
                : _mixLoops ? samples[0]
                : 0;
            float sample = float.Lerp(samples[index], next, (float)(_cursor - index));
            _gain += Vector2.Clamp(target - _gain, new(-GainStep), new(GainStep));
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
            _cursor += _mixStep;
        }
    }

    /// <summary>A clip's samples as the mixer reads them, whichever way the clip keeps them.</summary>
    private interface ISamples
    {
        int Length { get; }
        float this[int index] { get; }
    }

    private readonly struct Floats(float[] samples) : ISamples
    {
        public int Length => samples.Length;
        public float this[int index] => samples[index];
    }

    private readonly struct Words(short[] words) : ISamples
    {
        public int Length => words.Length;
        public float this[int index] => AudioClip.Heard(words[index]);
    }

    private bool WrapAround(int length)
    {
        if (_mixLoops && length > 0)
        {
            _cursor %= length;
            return true;
        }
        _ended = true;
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
        if (MixAdvances)
            Queue!.Read(samples);
        else
            samples.Clear();
        for (int i = 0; i < count; i++)
        {
            _gain += Vector2.Clamp(target - _gain, new(-GainStep), new(GainStep));
            stereo[2 * i] += samples[i] * _gain.X;
            stereo[2 * i + 1] += samples[i] * _gain.Y;
        }
        _ended |= Queue!.IsDrained;
    }
}
