using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Feeds the mixer's sound to the default audio device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int FrameBytes = Channels * sizeof(float);

    // What the device plays between two wake-ups of the audio thread: about 43 ms at 48 kHz, twice the usual, so that a
    // night of music wakes it half as often, while a blow is still heard within the time that the eye takes it for one.
    private const string DeviceFrames = "2048";

    private readonly GCHandle handle;
    private SDL_AudioStream* stream;

    // The audio thread's own: the device asks for about 1400 frames at a time, each in one mix.
    private float[] mixed = new float[2048 * Channels];

    private Speaker() => handle = GCHandle.Alloc(this);

    public AudioMixer Mixer { get; } = new();

    /// <returns>Null without an audio device; the game then runs silent.</returns>
    public static Speaker? Open(LogFile log)
    {
        SilenceAlsa();
        var speaker = new Speaker();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = speaker.Mixer.SampleRate,
        };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            speaker.stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.handle));
        }

        if (speaker.stream != null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    /// <summary>Without a sound card ALSA fills the terminal with complaints; the log gets the reason in one line.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    /// <summary>Mixes what the device needs in one go, so that no mixed sound waits in the stream to delay the next.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint speaker, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        if (neededBytes <= 0)
            return;
        var self = (Speaker)GCHandle.FromIntPtr(speaker).Target!;
        var samples = (neededBytes + FrameBytes - 1) / FrameBytes * Channels;
        if (self.mixed.Length < samples)
            self.mixed = new float[samples];
        var chunk = self.mixed.AsSpan(0, samples);
        self.Mixer.Mix(chunk);
        fixed (float* data = chunk)
            SDL_PutAudioStreamData(stream, (nint)data, samples * sizeof(float));
    }
}
