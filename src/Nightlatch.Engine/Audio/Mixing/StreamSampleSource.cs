using NVorbis;

namespace Nightlatch.Engine.Audio.Mixing;

/// <summary>Decodes a streamed clip in blocks as a voice moves forward through it; going back seeks.</summary>
internal sealed class StreamSampleSource : SampleSource, IDisposable
{
    private const int BlockFrames = 4096;
    private readonly byte[] _encoded;
    private VorbisReader _reader;
    private readonly float[] _block;
    private readonly float[] _previousLast = new float[2];
    private long _blockStart = -1;
    private long _blockFrames;
    private long _readerFrame;
    private bool _hasPrevious;
    private long _end = long.MaxValue;

    public StreamSampleSource(byte[] encoded, int channels, long frames) : base(channels, frames)
    {
        _encoded = encoded;
        _reader = Open(encoded);
        _block = new float[BlockFrames * channels];
    }

    // Wrapping would seek back and forth at the loop point; the last frame is held instead.
    public override bool CanWrap => false;

    public override float Read(long frame, int channel)
    {
        if (frame >= Frames || frame >= _end)
            return 0f;
        // Interpolation reads one frame back across a block boundary; that frame is kept rather than sought.
        if (frame == _blockStart - 1 && _hasPrevious)
            return _previousLast[channel];
        if (frame < _blockStart || frame >= _blockStart + _blockFrames)
            Fill(frame);
        var index = frame - _blockStart;
        return index < _blockFrames ? _block[index * Channels + channel] : 0f;
    }

    public void Dispose() => _reader.Dispose();

    private void Fill(long frame)
    {
        var next = _blockStart + _blockFrames;
        if (_blockStart < 0 || frame < next || frame >= next + BlockFrames)
        {
            if (frame == 0)
                Reopen();
            else if (frame != _readerFrame)
                _reader.SamplePosition = frame;
            _end = long.MaxValue;
            _blockStart = frame;
            _hasPrevious = false;
        }
        else
        {
            if (_blockFrames > 0)
                Array.Copy(_block, (_blockFrames - 1) * Channels, _previousLast, 0, Channels);
            _hasPrevious = _blockFrames > 0;
            _blockStart = next;
        }
        _blockFrames = Decode();
        _readerFrame = _blockStart + _blockFrames;
        // A decoder can end short of the length it announced; past its end is silence, not another read.
        if (_blockFrames == 0)
            _end = _blockStart;
    }

    // The decoder loses the last packet when sought back to the start, so a loop begins on a fresh one.
    private void Reopen()
    {
        _reader.Dispose();
        _reader = Open(_encoded);
    }

    private static VorbisReader Open(byte[] encoded) => new(new MemoryStream(encoded, writable: false), closeOnDispose: true);

    private long Decode()
    {
        var read = 0;
        while (read < _block.Length)
        {
            var got = _reader.ReadSamples(_block, read, _block.Length - read);
            if (got <= 0)
                break;
            read += got;
        }
        return read / Channels;
    }
}
