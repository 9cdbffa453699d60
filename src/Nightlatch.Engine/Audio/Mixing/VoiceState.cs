namespace Nightlatch.Engine.Audio.Mixing;

/// <summary>
/// One sound to be heard, as the game thread wants it this frame. A new <see cref="Generation"/> of the
/// same voice starts it again from <see cref="StartSeconds"/>.
/// </summary>
internal readonly record struct VoiceState(
    long Id,
    int Generation,
    AudioClip Clip,
    double StartSeconds,
    float GainLeft,
    float GainRight,
    float Pitch,
    bool Loop,
    bool Paused);

/// <summary>Everything the audio thread should play, handed over whole each frame.</summary>
internal sealed record MixSnapshot(VoiceState[] Voices, bool Paused);
