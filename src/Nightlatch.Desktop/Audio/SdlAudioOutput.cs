using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Nightlatch.Engine;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Audio.Mixing;
using Nightlatch.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Nightlatch.Desktop.Audio;

/// <summary>
/// Plays the engine's mix through an SDL audio stream. SDL's audio thread asks for samples and the
/// renderer fills them from the latest snapshot, so the game thread never waits on the sound card. With
/// no sound card the program carries on through SDL's silent "dummy" driver.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    private readonly AudioRenderer _renderer;
    private readonly Log _log;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private float[] _block = new float[4096];
    private bool _failedOnce;

    private SdlAudioOutput(AudioRenderer renderer, Log log)
    {
        _renderer = renderer;
        _log = log;
    }

    /// <summary>The name of the SDL driver playing the sound ("pulseaudio", "alsa", "dummy"...).</summary>
    public string Driver { get; private set; } = "";

    /// <summary>Makes the game's audio system and plays it; dispose before the window closes SDL.</summary>
    public static SdlAudioOutput Install(GameApp app)
    {
        var audio = new AudioSystem();
        app.AddService(audio);
        return Start(audio.Renderer, app.Log);
    }

    public static SdlAudioOutput Start(AudioRenderer renderer, Log log)
    {
        var output = new SdlAudioOutput(renderer, log);
        output._self = GCHandle.Alloc(output);
        if (!output.TryOpen())
        {
            // No sound card: SDL's audio starts but its device won't open. The silent driver keeps the mix running.
            log.Warning($"No sound device ({SDL_GetError()}); playing to the silent driver");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
            if (!output.TryOpen())
                log.Warning($"Sound is off: even the silent driver failed ({SDL_GetError()})");
        }
        return output;
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        if (_self.IsAllocated)
            _self.Free();
    }

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = AudioRenderer.Channels, freq = _renderer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(_self));
        if (_stream is null)
            return false;
        SDL_ResumeAudioStreamDevice(_stream);
        Driver = SDL_GetCurrentAudioDriver() ?? "";
        _log.Info($"Sound: {_renderer.SampleRate} Hz stereo through '{Driver}'");
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint self, SDL_AudioStream* stream, int additional, int total)
    {
        var output = (SdlAudioOutput)GCHandle.FromIntPtr(self).Target!;
        output.Fill(stream, additional);
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var samples = bytes / sizeof(float);
        if (samples <= 0)
            return;
        try
        {
            if (_block.Length < samples)
                _block = new float[samples];
            var block = _block.AsSpan(0, samples - samples % AudioRenderer.Channels);
            _renderer.Render(block);
            fixed (float* data = block)
                SDL_PutAudioStreamData(stream, (nint)data, block.Length * sizeof(float));
        }
        catch (Exception exception)
        {
            // An exception must not cross into SDL's thread; report the first and go quiet.
            if (!_failedOnce)
                _log.Exception(exception, "Sound output");
            _failedOnce = true;
        }
    }
}
