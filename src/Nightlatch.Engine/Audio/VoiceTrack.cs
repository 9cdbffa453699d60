namespace Nightlatch.Engine.Audio;

/// <summary>The game thread's account of one playing sound: where it should be, by real time and pitch.</summary>
internal sealed class VoiceTrack(long id, AudioClip clip, float volumeScale, bool oneShot)
{
    // An ended sound stays listed this long so the renderer, a little behind, plays its last samples.
    private const float Tail = 0.25f;
    private float _tailLeft = Tail;
    private bool _fresh = true;

    public long Id { get; } = id;

    public AudioClip Clip { get; } = clip;

    public float VolumeScale { get; } = volumeScale;

    public bool OneShot { get; } = oneShot;

    public int Generation { get; private set; }

    public double StartSeconds { get; private set; }

    public double Position { get; private set; }

    public bool Paused { get; set; }

    public bool Ended { get; private set; }

    public bool IsAudible => !Ended && !Paused;

    public bool IsGone => Ended && _tailLeft <= 0f;

    /// <summary>Jumps to a time in the clip; the renderer starts the voice again there.</summary>
    public void Seek(double seconds)
    {
        Position = Math.Clamp(seconds, 0, Clip.Length);
        StartSeconds = Position;
        Generation++;
        Ended = false;
        _tailLeft = Tail;
    }

    public void Advance(float seconds, float pitch, bool loop)
    {
        // A sound started this frame starts at its beginning in this frame's snapshot.
        if (_fresh)
        {
            _fresh = false;
            return;
        }
        if (Ended)
        {
            _tailLeft -= seconds;
            return;
        }
        if (Paused)
            return;
        Position += seconds * pitch;
        if (Position < Clip.Length)
            return;
        if (loop && Clip.Length > 0)
            Position %= Clip.Length;
        else
        {
            Position = Clip.Length;
            Ended = true;
        }
    }
}
