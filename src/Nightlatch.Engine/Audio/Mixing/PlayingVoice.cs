namespace Nightlatch.Engine.Audio.Mixing;

/// <summary>A voice on the audio thread: where it is in its clip and the gains it is moving towards.</summary>
internal sealed class PlayingVoice
{
    private SampleSource _source;
    private double _position;
    private float _gainLeft;
    private float _gainRight;

    public PlayingVoice(in VoiceState state, int outputRate)
    {
        State = state;
        _source = state.Clip.OpenSource();
        Restart(state, outputRate);
    }

    public VoiceState State { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>Set when the game no longer lists the voice: it fades out over one block and goes.</summary>
    public bool Leaving { get; set; }

    public int OutputRate { get; private set; }

    public void Update(in VoiceState state, int outputRate)
    {
        if (state.Generation != State.Generation)
        {
            (_source as IDisposable)?.Dispose();
            _source = state.Clip.OpenSource();
            Restart(state, outputRate);
        }
        State = state;
        Leaving = false;
    }

    /// <summary>Adds the voice into a stereo block, moving its gains linearly to the targets across the block.</summary>
    public void MixInto(Span<float> stereo, bool paused)
    {
        var frames = stereo.Length / 2;
        var (targetLeft, targetRight) = Leaving || State.Paused || paused ? (0f, 0f) : (State.GainLeft, State.GainRight);
        if (Finished || frames == 0 || (State.Paused && _gainLeft == 0f && _gainRight == 0f) || (paused && _gainLeft == 0f && _gainRight == 0f))
        {
            (_gainLeft, _gainRight) = (targetLeft, targetRight);
            return;
        }
        var step = State.Pitch * State.Clip.SampleRate / (double)OutputRate;
        var stepLeft = (targetLeft - _gainLeft) / frames;
        var stepRight = (targetRight - _gainRight) / frames;
        var last = _source.Frames - 1;
        for (var n = 0; n < frames && !Finished; n++)
        {
            var index = (long)_position;
            var fraction = (float)(_position - index);
            var next = index < last ? index + 1 : State.Loop && _source.CanWrap ? 0 : index;
            var (left, right) = _source.Interpolate(index, next, fraction);
            _gainLeft += stepLeft;
            _gainRight += stepRight;
            stereo[2 * n] += left * _gainLeft;
            stereo[2 * n + 1] += right * _gainRight;
            // A paused voice holds its place while its gain falls to silence.
            if (!State.Paused && !paused)
                Advance(step);
        }
        (_gainLeft, _gainRight) = (targetLeft, targetRight);
    }

    public void Dispose() => (_source as IDisposable)?.Dispose();

    private void Advance(double step)
    {
        _position += step;
        if (_position < _source.Frames)
            return;
        if (State.Loop)
            _position %= _source.Frames;
        else
            Finished = true;
    }

    private void Restart(in VoiceState state, int outputRate)
    {
        OutputRate = outputRate;
        _position = Math.Clamp(state.StartSeconds * state.Clip.SampleRate, 0, Math.Max(0, state.Clip.Frames - 1));
        Finished = state.Clip.Frames == 0;
        (_gainLeft, _gainRight) = (state.GainLeft, state.GainRight);
    }
}
